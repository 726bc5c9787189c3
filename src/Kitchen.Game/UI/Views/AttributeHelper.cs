using System.Reflection;

namespace Kitchen.UI;

/// <summary>Looks through the fields of a type and their markers. An automatic property counts as the field behind it.</summary>
public static class AttributeHelper
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's own fields, then those of each base in turn.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(GetAllFields(type.BaseType));

    /// <summary><see cref="GetAllFields"/> as a list; it takes every field, whatever its type.</summary>
    public static List<FieldInfo> GetFields<T>(Type? type) => [.. GetAllFields(type)];

    public static T? GetFieldValue<T>(object owner, FieldInfo field)
        where T : class =>
        field.GetValue(owner) as T;

    public static bool IsExistFieldAttribute<T>(FieldInfo field)
        where T : Attribute =>
        GetFieldAttribute<T>(field) is not null;

    /// <summary>Whether the field carries the marker, which comes out too.</summary>
    public static bool IsExistFieldAttribute<T>(FieldInfo field, out T? attribute)
        where T : Attribute =>
        (attribute = GetFieldAttribute<T>(field)) is not null;

    public static T? GetFieldAttribute<T>(FieldInfo field)
        where T : Attribute =>
        field.GetCustomAttribute<T>() ?? PropertyOf(field)?.GetCustomAttribute<T>();

    public static T? GetClassAttribute<T>(Type type)
        where T : Attribute =>
        type.GetCustomAttributes<T>().FirstOrDefault();

    // The compiler names the field behind a property "<Name>k__BackingField".
    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType?.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
}
