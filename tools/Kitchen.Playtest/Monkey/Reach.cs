using Kitchen.Foundation;

namespace Kitchen.Playtest;

/// <summary>A control with a canvas pixel at which a press lands on it.</summary>
internal readonly record struct Reach(Control Control, Vector2 Point)
{
    // The middle may lie under something else, as that of a touch area does under its bubble.
    private static readonly Vector2[] Offsets = [new(0, 0), new(0, 14), new(0, -14), new(-600, 0), new(600, 300)];

    /// <summary>Null while the control is inactive, off the screen or covered.</summary>
    public static Reach? Of(Control? control)
    {
        if (control is not { Node.IsActiveInTree: true } || Spot.MiddleOf(control.Node) is not { } middle)
            return null;

        foreach (var offset in Offsets)
        {
            if (Canvas.SafeArea.Contains(middle + offset) && CameraManager.Raycast(middle + offset) == control)
                return new Reach(control, middle + offset);
        }

        return null;
    }

    /// <summary>Any control that can be hit. Each kind is equally likely, so that 99 cells do not drown one button.</summary>
    public static Reach? Any(Random chance, Func<Control, bool>? filter = null)
    {
        var controls = Node.Roots.SelectMany(root => root.GetAll<Control>(includeInactive: false)).Where(filter ?? (_ => true));
        var kinds = controls.GroupBy(control => control is UI.Button ? control.Node.Name : control.GetType().Name);
        return chance.Mixed(kinds).SelectMany(chance.Mixed).Select(Of).FirstOrDefault(reach => reach is not null);
    }

    public static string Describe(Vector2 point)
    {
        var target = CameraManager.Raycast(point) is { Node: var node } ? $"{node.Parent?.Name}/{node.Name}" : "-";
        return $"({point.X:0}, {point.Y:0}) {target}";
    }
}
