using System.ComponentModel;

namespace Kitchen.Localization;

/// <summary>One cell of a <see cref="CsvDocument"/>.</summary>
public sealed class Cell(string data)
{
    public string Data { get; set; } = data;

    /// <summary>The text converted to <typeparamref name="T"/>, or the default if that type cannot be made from text.</summary>
    public T? GetData<T>()
    {
        var converter = TypeDescriptor.GetConverter(typeof(T));
        return converter.CanConvertFrom(typeof(string)) ? (T?)converter.ConvertFromInvariantString(Data) : default;
    }

    public override string ToString() => Data;
}
