using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>The ring that fills, a segment at a time, while the player holds an object that can be restyled.</summary>
public sealed class LongTapProgressView : Element, IRecyclable
{
    /// <summary>Just under the number of segments, so that a full progress still lights the last.</summary>
    private const float Steps = 4.8f;

    private List<SpriteRenderer> SpriteParts => field ??= Node.GetAll<SpriteRenderer>();

    public void Show(Vector2 position)
    {
        Hide();
        Position = position.WithZ(0);
    }

    public void SetProgress(float progress) => SetProgress((int)(Math.Clamp(progress, 0, 1) * Steps));

    /// <summary>Lights one segment; those that are lit stay lit.</summary>
    public void SetProgress(int step) => SpriteParts[step].Alpha = 1;

    public void Hide() => SpriteParts.ForEach(segment => segment.Alpha = 0);
}
