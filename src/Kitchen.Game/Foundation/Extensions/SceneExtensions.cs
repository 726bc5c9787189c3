namespace Kitchen.Foundation;

/// <summary>Queries over the roots of a scene; what lies below the roots is not looked at.</summary>
public static class SceneExtensions
{
    public static Camera? FindCamera(string scene, int layer) =>
        Scenes.RootsOf(scene).Find(root => root.Layer == layer && root.Get<Camera>() is not null)?.Get<Camera>();

    /// <summary>
    /// At once destroys the roots whose <typeparamref name="T"/> derives from a type; the type itself does not count.
    /// </summary>
    public static void DeleteRootObjectBy<T>(string scene, Type type)
        where T : class
    {
        foreach (var root in Scenes.RootsOf(scene).Where(root => root.Get<T>()?.GetType().IsSubclassOf(type) ?? false))
            root.DestroyNow();
    }
}
