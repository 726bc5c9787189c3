namespace Kitchen.Foundation;

/// <summary>Marks a sprite that can cover the whole screen, such as a popup's dimmer or a fade.</summary>
public sealed class Veil : Component
{
    private static readonly List<Veil> Running = [];

    [Bind(".")] private SpriteRenderer _sprite = null!;

    /// <summary>Whether a veil that is seen, however faintly, lies over the middle of the screen in front of a layer.</summary>
    public static bool IsOver(int layer)
    {
        if (CameraManager.GetCamera(layer) is not { } under)
            return false;

        foreach (var veil in Running)
        {
            if (veil._sprite is not { Enabled: true, Alpha: > 0 } sprite || CameraManager.GetCamera(veil.Node) is not { } camera)
                continue;
            if (camera.Depth <= under.Depth)
                continue;

            var middle = camera.ScreenToWorld(Canvas.Size / 2);
            var bounds = sprite.Bounds;
            if (middle.X >= bounds.Min.X && middle.X <= bounds.Max.X && middle.Y >= bounds.Min.Y && middle.Y <= bounds.Max.Y)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
