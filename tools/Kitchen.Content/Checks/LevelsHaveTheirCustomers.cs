/*
 * Checks a level's customers, their orders, the colours in use and the tuning of the token
 * generator. FindFaults gathers the numbers first and then lists the faults; the conditions don't
 * depend on each other, so one level can get several faults at once.
 */
using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>Every level has customers who can be drawn and served, and a tuning that keeps their colours coming.</summary>
public sealed class LevelsHaveTheirCustomers : LevelCheck
{
    private const int FewestColors = 3;
    private const int MostOrders = 3;
    private const int Queues = 3;

    protected override IEnumerable<string> FindFaults(int? number, LevelLayout layout)
    {
        var (level, customers, tuning) = (layout.Level, layout.Level.Customers, layout.Level.TokenGeneratorData);
        var orders = customers.SelectMany(customer => customer.Orders).ToList();
        // Colours come into a level by three ways: orders, chips fixed on the board and generator
        // queues. Except works on sets, so a colour that is not enabled is named once, however
        // many chips have it.
        IEnumerable<ChipColor> used =
        [
            .. orders.Select(order => order.Color),
            .. level.ConcreteColors.Select(chip => chip.Color),
            .. level.Generators.SelectMany(generator => generator.Queue),
        ];
        // The worst case takes both deductions once per queue. With deductions of 10 and 5 points
        // that is 3 * (10 + 5) = 45, so a DefaultPoints of 45 is a fault and 46 is not.
        var mostDeprived = Queues * (tuning.HinderDeprivePoints + tuning.SlotsPercentDeprivePoints);
        return
        [
            .. Unless(level.EnabledColors.Count >= FewestColors, $"it needs at least {FewestColors} colours"),
            .. used.Except(level.EnabledColors.Select(color => (ChipColor)color)).Select(color => $"{color} is not enabled"),
            .. Unless(customers.Count is > 0 and <= byte.MaxValue, $"it needs 1 to {byte.MaxValue} customers"),
            .. Unless(customers.TrueForAll(each => each.CustomerType <= CustomerType.OldmanGardener), "a look has no figure"),
            .. Unless(customers.TrueForAll(FitsBubble), $"a customer has up to {MostOrders} orders, each of another colour"),
            .. Unless(orders.TrueForAll(order => order.Count > 0), "an order is for one chip or more"),
            .. Unless(tuning is { HelpStreakValue: < 0, HelpAddedPoints: > 0 }, "its tuning must help after losses"),
            .. Unless(tuning is { HinderStreakValue: > 0, HinderDeprivePoints: > 0 }, "its tuning must hinder after wins"),
            .. Unless(tuning.DefaultPoints > mostDeprived, "its tuning can stop a wanted colour from falling"),
        ];
    }

    /// <summary>
    /// Two orders of one colour leave fewer distinct colours than orders and so fail. A customer
    /// without orders passes.
    /// </summary>
    private static bool FitsBubble(CustomerData customer) =>
        customer.Orders.Count <= MostOrders && customer.Orders.DistinctBy(order => order.Color).Count() == customer.Orders.Count;
}
