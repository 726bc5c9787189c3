namespace Kitchen.Localization;

/// <summary>What a <see cref="CsvReader"/> makes of a line with nothing on it.</summary>
public enum EmptyLineBehavior
{
    NoColumns,
    EmptyColumn,
    Ignore,
    EndOfFile,
}
