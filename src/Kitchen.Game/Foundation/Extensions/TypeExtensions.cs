namespace Kitchen.Foundation;

public static class TypeExtensions
{
    /// <summary>Inherited interfaces count; an interface does not implement itself.</summary>
    public static bool ImplementsInterface(this Type type, Type interfaceType) => type.GetInterfaces().Contains(interfaceType);

    /// <inheritdoc cref="ImplementsInterface(Type, Type)"/>
    public static bool ImplementsInterface<T>(this Type type) => type.ImplementsInterface(typeof(T));
}
