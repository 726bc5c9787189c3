using LocalizedText = System.Collections.Generic.Dictionary<Kitchen.Localization.LanguageId, string>;

namespace Kitchen.Localization;

/// <summary>The table of texts: a row for each key, a column for each language.</summary>
public sealed class LocalizationDocument : CsvDocument
{
    public const int KeyColumn = 1;
    public const int FirstLanguageColumn = 2;

    private readonly Dictionary<string, LocalizedText> _localizedDictionary = [];
    private readonly Dictionary<int, LanguageId> _languageIndex = [];

    /// <summary>Throws on an unknown or repeated language, a repeated key, an empty line or an overlong row.</summary>
    public LocalizationDocument(byte[] bytes)
        : base(bytes) => CreateDictionary();

    public List<LanguageId> Languages { get; } = [];

    /// <summary>The key's text. Throws when the table lacks the key, or its row a cell for the language.</summary>
    public string this[string key, LanguageId language] => _localizedDictionary[key][language];

    public bool ContainsKey(string key) => _localizedDictionary.ContainsKey(key);

    public bool ContainsLanguage(LanguageId language) => Languages.Contains(language);

    private void CreateDictionary()
    {
        var header = Rows[0];
        for (var column = FirstLanguageColumn; column < header.Count; column++)
        {
            _languageIndex[column] = header[column].GetData<LanguageId>();
            Languages.Add(_languageIndex[column]);
        }

        foreach (var row in Rows.Skip(1))
        {
            var text = new LocalizedText();
            _localizedDictionary.Add(row[KeyColumn].Data, text);
            for (var column = FirstLanguageColumn; column < row.Count; column++)
                text.Add(_languageIndex[column], row[column].Data);
        }
    }
}
