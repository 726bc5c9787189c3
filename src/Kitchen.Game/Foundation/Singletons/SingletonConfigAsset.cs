namespace Kitchen.Foundation;

/// <summary>Settings read from the asset "Config/" plus the type's name, or left empty when there is none.</summary>
public abstract class SingletonConfigAsset<T>
    where T : SingletonConfigAsset<T>, new()
{
    public static T Instance => field ??= Assets.Exists(AssetPath) ? Assets.Load<T>(AssetPath) : new T();

    private static string AssetPath => $"Config/{typeof(T).Name}";
}
