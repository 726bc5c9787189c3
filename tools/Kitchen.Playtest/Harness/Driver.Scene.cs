namespace Kitchen.Playtest;

// Finding things in the scene.
public static partial class Driver
{
    /// <summary>
    /// The active node of a name; "SettingsPopup/Close" is a Close at any depth below a SettingsPopup. Of several, one on
    /// the screen is preferred, and then the frontmost.
    /// </summary>
    public static Node FindNode(string name) => TryFindNode(name) ?? throw new ScenarioException($"There is no active '{name}'.");

    /// <inheritdoc cref="FindNode"/>
    public static Node? TryFindNode(string name)
    {
        var names = name.Split('/');
        return Node.Roots.SelectMany(root => root.Tree())
            .Where(node => node.IsActiveInTree && node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1)))
            .MaxBy(Prominence);
    }

    /// <summary>The first component of a type on an active node.</summary>
    public static T FindComponent<T>()
        where T : class =>
        Scenes.Find<T>() ?? throw new ScenarioException($"There is no active {typeof(T).Name}.");

    /// <summary>The first component of a type on or below the active node of a name.</summary>
    public static T FindComponent<T>(string name)
        where T : class =>
        FindNode(name).GetAll<T>().FirstOrDefault() ?? throw new ScenarioException($"'{name}' has no {typeof(T).Name}.");

    /// <summary>Adds a plain camera that shows every layer, for a scenario on an empty engine.</summary>
    public static Camera AddCamera() => new Node("Camera").Add<Camera>();

    private static bool LiesBelow(Node node, ReadOnlySpan<string> ancestors) => ancestors.IsEmpty
        || (node.Parent is { } parent && LiesBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private static (bool IsOnScreen, float CameraDepth, float Nearness) Prominence(Node node) => Spot.CameraOf(node) is { } camera
        ? (Canvas.SafeArea.Contains(camera.WorldToScreen(node.Position)), camera.Depth, -node.Position.Z)
        : (false, float.MinValue, 0);
}
