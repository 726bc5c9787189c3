/*
 * Calls Advance each time ServedStatic is raised, which is before the customer walks off; the
 * static event holds on to this target until Unsubscribe removes the handler.
 */
namespace Kitchen.Mechanics;

/// <summary>The goal of every level: to serve its customers.</summary>
public sealed class CustomerOrdersTarget : Target
{
    public const string Icon = "Icon/Target/Customers";

    public CustomerOrdersTarget(int targetCount)
        : base(targetCount) => Customer.ServedStatic += OnCustomerServed;

    public override string SpriteName => Icon;

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Customer.ServedStatic -= OnCustomerServed;
    }

    private void OnCustomerServed(Customer customer) => Advance();
}
