using System.Reflection;

namespace Kitchen.Foundation;

/// <summary>A plain object of which there is one, made with its non-public constructor.</summary>
public abstract class Singleton<T>
    where T : class
{
    /// <summary>Null for a type without such a constructor.</summary>
    public static T? Instance => field ??= CreateInstance();

    public static T? CreateInstance() =>
        (T?)typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])?.Invoke(null);
}
