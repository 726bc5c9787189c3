using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>What the pooled views of goals, customers and blockers share.</summary>
internal static class ViewRecipes
{
    private const float GrowDuration = 0.5f;
    private const float ShrinkDuration = 0.1f;

    /// <summary>Hangs a pooled view under a node and on that node's layer, wherever a lesson last left it.</summary>
    public static T PlaceUnder<T>(this T view, Node parent, Vector3 position = default)
        where T : Element
    {
        var scale = view.Scale;
        view.SetParent(parent, position, scale).SetLocalRotation(Vector3.Zero).SetLayer(parent.Layer);
        return view;
    }

    /// <summary>Takes the pose that <see cref="Grow"/> starts from.</summary>
    public static void Conceal(this Element view, params Renderer[] parts)
    {
        view.Node.SetScaleXY(0);
        parts.SetAlpha(0);
    }

    public static Sequence Grow(this Element view, params Renderer[] parts) => view.Swell(1, GrowDuration, Ease.OutBack, parts);

    public static Sequence Shrink(this Element view, Renderer[] parts, Ease ease = Ease.OutBack) =>
        view.Swell(0, ShrinkDuration, ease, parts);

    /// <summary>The bounce of a counter that has just changed.</summary>
    public static void Pulse(this Node node)
    {
        node.KillTweens();
        Tween.Sequence()
            .Append(node.TweenScaleXY(1.4f, 0.15f))
            .Append(node.TweenScaleXY(0.8f, 0.1f))
            .Append(node.TweenScaleXY(1, 0.1f))
            .Tag(node);
    }

    public static void SetAlpha(this Renderer[] parts, float value) => Array.ForEach(parts, part => part.Alpha = value);

    public static Sequence Fade(this Renderer[] parts, float value, float duration, Ease ease = Ease.OutQuad) =>
        parts.Aggregate(Tween.Sequence(), (fades, part) => fades.Insert(0, part.TweenFade(value, duration).Ease(ease)));

    private static Sequence Swell(this Element view, float value, float duration, Ease ease, Renderer[] parts) =>
        parts.Fade(value, duration).Insert(0, view.Node.TweenScaleXY(value, duration).Ease(ease)).Tag(view.Node);
}
