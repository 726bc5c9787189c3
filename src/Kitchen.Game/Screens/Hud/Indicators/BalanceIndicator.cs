using Kitchen.Player;

namespace Kitchen.Screens;

/// <summary>A counter that follows one of the player's balances. Counting up or down is left to whoever pays.</summary>
public abstract class BalanceIndicator : Indicator
{
    public abstract PlayerData.Balance Balance { get; }

    public override void Initialize()
    {
        base.Initialize();
        Balance.CountChanged += SetValue;
    }

    /// <summary>Shows a number until the balance next changes.</summary>
    public void SetValue(int value) => SetText(value.ToString());
}
