using System.Diagnostics.CodeAnalysis;

namespace Kitchen.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class MortalExtensions
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>_camera = _camera.OrNull() ?? Find()</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IMortal =>
        thing.IsAlive() ? thing : null;
}
