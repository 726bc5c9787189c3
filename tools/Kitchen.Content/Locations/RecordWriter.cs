/*
 * Walks a value recursively, writing scalars as culture-independent text, sequences as lists and
 * other objects as maps of their publicly settable properties, with null properties left out.
 */
using System.Collections;
using System.Globalization;

namespace Kitchen.Content.Locations;

/// <summary>Turns a plain record into the data that <see cref="DataBinder"/> reads back.</summary>
internal static class RecordWriter
{
    /// <summary>
    /// The order of the cases matters: a string is also a sequence, so testing for scalars first
    /// keeps it from being split into characters.
    /// </summary>
    public static DataNode ToData(object value) => value switch
    {
        IConvertible scalar => new DataNode(scalar.ToString(CultureInfo.InvariantCulture)),
        Vector3 point => ToData(new[] { point.X, point.Y, point.Z }),
        Color color => ToData(new[] { color.R, color.G, color.B, color.A }),
        Rect rect => ToData(new[] { rect.X, rect.Y, rect.Width, rect.Height }),
        IEnumerable items => new DataNode([.. items.Cast<object>().Select(ToData)]),
        _ => new DataNode(new OrderedDictionary<string, DataNode>(
            from property in value.GetType().GetProperties()
            where property.SetMethod is { IsPublic: true } && property.GetValue(value) is not null
            select KeyValuePair.Create(property.Name, ToData(property.GetValue(value)!)))),
    };
}
