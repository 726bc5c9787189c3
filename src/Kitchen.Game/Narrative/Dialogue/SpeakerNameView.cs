/*
 * Places a speaker's name plate by slot and side, then grows and fades it in or fades it out. The
 * text is set separately through SetName, so neither animation changes whose name is shown.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>The plate with the speaker's name, under the speaker's slot.</summary>
public sealed class SpeakerNameView : Element
{
    private const float FadeInDuration = 0.35f;
    private const float FadeOutDuration = 0.3f;

    private static readonly float[] SlotX = [9.5f, 5.2f, 1.5f];

    [Bind] private SpriteRenderer _backgroundSprite = null!;
    [Bind] private Text _nameText = null!;

    /// <summary>
    /// The left side negates the entry, so slot 1 gives -5.2 on the left and 5.2 on the right. The
    /// range check keeps an unexpected slot from indexing outside the array.
    /// </summary>
    public static float GetPositionX(int speakerPosition, bool isLeft) =>
        speakerPosition is >= 0 and <= 2 ? SlotX[speakerPosition] * (isLeft ? -1 : 1) : SlotX[0];

    public void SetName(CharacterId id) => _nameText.Value = CharactersData.Instance.GetCharacterName(id);

    /// <summary>Vanishes and takes its place at once; the sequence pops it in.</summary>
    public Sequence Show(bool left, int speakerPosition)
    {
        Node.SetScaleXY(0);
        Node.SetLocalPositionX(GetPositionX(speakerPosition, left));
        _nameText.Color = Color.White.WithAlpha(0);
        _backgroundSprite.Alpha = 0;
        return Tween.Together(PopAnimation.Grow(Node), Fade(1, FadeInDuration));
    }

    public Sequence Hide() => Fade(0, FadeOutDuration);

    private Sequence Fade(float alpha, float duration) =>
        Tween.Together(_backgroundSprite.TweenFade(alpha, duration), _nameText.TweenFade(alpha, duration));
}
