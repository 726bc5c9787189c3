using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Screens;

namespace Kitchen.Bonuses;

/// <summary>Dims everything but the board and the boosters, by showing those on the message-box camera above a veil.</summary>
public static class BoardHighlightManager
{
    private const float FadeValue = 0.7f;
    private const float FadeDuration = 0.39f;

    // Behind the board, and behind the panels even while they make way for the glove.
    private const float VeilDepth = 8;

    private static readonly List<Node> Lifted = [];
    private static Fade? _fade;

    private static UICamera MessageBoxCamera => CameraManager.GetUiCamera(LayerHelper.MessageBox)!;

    private static IEnumerable<Node> BoardAndBoosters => BoardView.Container.Tree().Concat(BoostersManager.BoardContainer.Tree());

    public static void Highlight()
    {
        Lifted.AddRange(BoardAndBoosters);
        Lifted.ForEach(node => node.Layer = LayerHelper.BoardHighlight);
        MessageBoxCamera.AssignRaycastLayerMask(Layers.MaskOf(LayerHelper.BoardHighlight));
        MessageBoxCamera.HostCamera.CullingMask = MessageBoxCamera.HostCamera.CullingMask.With(LayerHelper.BoardHighlight);

        _fade = Recycler.Get<Fade>().RemoveParent().SetPosition(0, 0, VeilDepth);
        _fade.SetLayer(LayerHelper.BoardHighlight);
        _fade.In(FadeValue, FadeDuration, Color.Black).Forget();
    }

    /// <summary>Fades the veil out; only then does the board go back to its own layer.</summary>
    public static void Unhighlight()
    {
        if (_fade is { } fade)
            FadeOut(fade).Forget();
        _fade = null;
    }

    private static async Routine FadeOut(Fade fade)
    {
        await fade.Out(FadeDuration);
        Recycler.Release(fade);
        if (_fade is not null)
            return;

        // Views that left the board meanwhile are in the pool by now, and must not come back on this layer.
        foreach (var node in Lifted.Concat(BoardAndBoosters).Where(node => node.Layer == LayerHelper.BoardHighlight))
            node.Layer = LayerHelper.Default;
        Lifted.Clear();
        MessageBoxCamera.AssignRaycastLayerMask(Layers.MaskOf(LayerHelper.MessageBox));
        MessageBoxCamera.HostCamera.CullingMask = MessageBoxCamera.HostCamera.CullingMask.Without(LayerHelper.BoardHighlight);
    }
}
