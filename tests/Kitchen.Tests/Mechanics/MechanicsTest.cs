using Kitchen.Boards;
using Kitchen.Mechanics;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

/// <summary>A started game with short ways to strike cells and to serve customers.</summary>
public abstract class MechanicsTest : GameTest
{
    /// <summary>Long enough for a served customer to leave and the next to step up.</summary>
    protected const float Turnover = 1.5f;

    protected const string Rows = "r r r r r\ng g g g g\nb b b b b";

    protected static Customer Front(int queue) => CustomersManager.Queues[queue].PrimaryCustomer!;

    protected static string Customers(params string[] orders) =>
        $"customers: [{string.Join(", ", orders.Select(order => $"ManPunk {order}"))}]\n";

    protected static byte Cell((int Column, int Row) place) => BoardDriver.Cell(place.Column, place.Row);

    /// <summary>Hits cells as one move, and waits for its end.</summary>
    protected static void Strike(HitSource source, params (int Column, int Row)[] places) => RunMove(() =>
    {
        HitManager.HitIndices(places.Select(Cell), source);
        FallManager.Fall();
    });

    protected static void Strike(params (int Column, int Row)[] places) => Strike(HitSource.HammerBooster, places);

    /// <summary>Ends moves that bring nobody anything.</summary>
    protected static void PassMoves(int count)
    {
        for (var i = 0; i < count; i++)
            Strike();
    }

    protected static void Serve(Customer customer)
    {
        foreach (var order in customer.Orders)
        {
            while (!order.IsComplete)
            {
                order.UpdateHidden();
                order.Update();
            }
        }
    }

    protected static List<string> RecordSounds()
    {
        var played = new List<string>();
        Audio.Played += played.Add;
        return played;
    }

    protected static int CountShown<T>()
        where T : Component => Node.Roots.SelectMany(root => root.GetAll<T>()).Count(view => view.Node.IsActiveInTree);
}
