namespace Kitchen.Localization;

/// <summary>One record of a <see cref="CsvDocument"/>.</summary>
public sealed class Row(IEnumerable<string> texts) : List<Cell>(texts.Select(text => new Cell(text)));
