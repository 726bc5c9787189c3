using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A button that shows its sprite's "/Pressed" twin and lowers its content while it is held.</summary>
public class SpriteChangingButton : Button
{
    /// <summary>How many press offsets make the button's height.</summary>
    protected const float BoundsMultiplier = 28;

    public string UnpressedSpriteName { get; set; } = "";

    public string PressedSpriteName { get; set; } = "";

    /// <summary>The local y at creation.</summary>
    protected float InitialPosition { get; private set; }

    protected float DownOffset => Height / BoundsMultiplier;

    protected float UpOffset => DownOffset / 2;

    /// <summary>The content's local y while the button is held.</summary>
    protected float SunkContent => DownOffset / -1.8f;

    /// <summary>Shows another sprite from now on, and its twin while held.</summary>
    public void SetSprite(string name)
    {
        (UnpressedSpriteName, PressedSpriteName) = (name, $"{name}/Pressed");
        CurrentSprite.SetSprite(name);
    }

    public override void Unpress(InputTouch touch)
    {
        // Before the click, whose handler may cancel the button so that it is never let go.
        PlayUpAnimation();
        base.Unpress(touch);
    }

    public override void OnCancel()
    {
        if (IsPressed)
            PlayUpAnimation();
        base.OnCancel();
    }

    protected override void OnAwake()
    {
        if (CurrentSprite.Sprite is { } sprite)
            SetSprite(sprite.Name);
        InitialPosition = LocalPosition.Y;
        OnCreated();
    }

    protected override void OnDown(InputTouch touch) => PlayDownAnimation();

    protected override void OnUp(InputTouch touch) => PlayUpAnimation();

    protected virtual void OnCreated()
    {
    }

    protected virtual void PlayDownAnimation()
    {
        CurrentSprite.SetSprite(PressedSpriteName);
        ContentContainer?.SetLocalPositionY(SunkContent);
    }

    protected virtual void PlayUpAnimation()
    {
        CurrentSprite.SetSprite(UnpressedSpriteName);
        ContentContainer?.SetLocalPositionY(0);
    }
}
