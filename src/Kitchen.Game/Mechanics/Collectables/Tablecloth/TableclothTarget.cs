namespace Kitchen.Mechanics;

/// <summary>The goal of covering so many more cells with cloth.</summary>
public sealed class TableclothTarget : Target
{
    public const string Icon = "Icon/Target/Tablecloth";

    public TableclothTarget(int targetCount)
        : base(targetCount) => TableclothManager.Created += Advance;

    public override string SpriteName => Icon;

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        TableclothManager.Created -= Advance;
    }
}
