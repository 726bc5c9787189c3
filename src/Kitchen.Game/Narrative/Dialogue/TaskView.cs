using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;

namespace Kitchen.Narrative;

/// <summary>A dialogue's card for one task: its icon and its title.</summary>
public sealed class TaskView : Element, ICreatable
{
    public const int MaxTitleLength = 35;

    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private Text _nameText = null!;

    /// <summary>The canvas pixels that the icon is fitted into.</summary>
    [Setting] private Vector2 _iconRoom = new(100);

    private List<Renderer> _renderers = [];

    public static string CutString(string str, int cutLength) => str.Length > cutLength ? $"{str[..cutLength]}..." : str;

    public void OnCreate() => _renderers = Node.GetAll<Renderer>();

    public void Init(Task task)
    {
        _nameText.Value = CutString(Texts.Get(task.Title), MaxTitleLength);
        _iconSprite.SetSpriteToFit(task.SpriteId, _iconRoom);
    }

    /// <summary>Jumps to a local x, invisible; the sequence pops it in.</summary>
    public Sequence Show(float positionX)
    {
        _renderers.ForEach(renderer => renderer.Alpha = 0);
        Node.SetScaleXY(0.55f);
        Node.SetLocalPositionX(positionX);
        return Tween.Together(Fade(1, 0.135f), PopAnimation.Grow(Node));
    }

    public Sequence Hide() => PopAnimation.Shrink(Node).Insert(0.108f, Fade(0, 0.162f));

    private Sequence Fade(float alpha, float duration) =>
        Tween.Together(_renderers.Select(renderer => renderer.TweenFade(alpha, duration).Ease(Ease.InOutSine)));
}
