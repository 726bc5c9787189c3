namespace Kitchen.Localization;

/// <summary>The characters that mean something in comma-separated text.</summary>
public abstract class CsvCommon
{
    protected const string SpecialChars = ",\"\r\n";

    protected static char Delimiter => SpecialChars[0];

    protected static char Quote => SpecialChars[1];
}
