using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>A popup that explains a counter and offers nothing but to close.</summary>
public abstract class ExplanationPopup : AnimatedPopup
{
    [Bind, PositiveSound] private Button _continueButton = null!;

    public override void BackPressed()
    {
        if (TryGoBack())
            LevelFlow.ShowRestaurantHud();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _continueButton.Click += BackPressed;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (!LevelFlow.IsOnBoard)
            LevelFlow.HideRestaurantHud();
    }
}
