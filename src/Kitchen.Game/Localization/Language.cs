/*
 * Translates between LanguageId and two-letter codes, in both directions from one table. Code
 * looks up the current language anew on each read, so it follows a change of language. FromLocale
 * keeps the part before the first hyphen or underscore, lowers its case and searches the table by
 * value, after trying a few codes that the table does not hold.
 */
namespace Kitchen.Localization;

/// <summary>The two-letter codes of the languages.</summary>
public static class Language
{
    /// <summary>
    /// Codes must be lower case, because FromLocale lowers its input before an exact comparison,
    /// and unique, because it takes the first match. The way back need not give the same code:
    /// "hr-HR" becomes SerboCroatian, whose code is "sr", and "nb" becomes Norwegian, whose code is
    /// "nn".
    /// </summary>
    private static readonly Dictionary<LanguageId, string> Codes = new()
    {
        [LanguageId.Afrikaans] = "af",
        [LanguageId.Arabic] = "ar",
        [LanguageId.Basque] = "eu",
        [LanguageId.Belarusian] = "be",
        [LanguageId.Bulgarian] = "bg",
        [LanguageId.Catalan] = "ca",
        [LanguageId.Chinese] = "zh",
        [LanguageId.Czech] = "cs",
        [LanguageId.Danish] = "da",
        [LanguageId.Dutch] = "nl",
        [LanguageId.English] = "en",
        [LanguageId.Estonian] = "et",
        [LanguageId.Faroese] = "fo",
        [LanguageId.Finnish] = "fi",
        [LanguageId.French] = "fr",
        [LanguageId.German] = "de",
        [LanguageId.Greek] = "el",
        [LanguageId.Hebrew] = "he",
        [LanguageId.Hungarian] = "hu",
        [LanguageId.Icelandic] = "is",
        [LanguageId.Indonesian] = "id",
        [LanguageId.Italian] = "it",
        [LanguageId.Japanese] = "ja",
        [LanguageId.Korean] = "ko",
        [LanguageId.Latvian] = "lv",
        [LanguageId.Lithuanian] = "lt",
        [LanguageId.Norwegian] = "nn",
        [LanguageId.Polish] = "pl",
        [LanguageId.Portuguese] = "pt",
        [LanguageId.Romanian] = "ro",
        [LanguageId.Russian] = "ru",
        [LanguageId.SerboCroatian] = "sr",
        [LanguageId.Slovak] = "sk",
        [LanguageId.Slovenian] = "sl",
        [LanguageId.Spanish] = "es",
        [LanguageId.Swedish] = "sv",
        [LanguageId.Thai] = "th",
        [LanguageId.Turkish] = "tr",
        [LanguageId.Ukrainian] = "uk",
        [LanguageId.Vietnamese] = "vi",
    };

    /// <summary>The current language's code; "en" for a language that has none.</summary>
    public static string Code => Codes.GetValueOrDefault(LocalizedTexts.Language, "en");

    /// <summary>The language of a system locale such as "pt-BR" or "de_DE"; Unknown when there is no match.</summary>
    public static LanguageId FromLocale(string locale) => locale.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "no" or "nb" => LanguageId.Norwegian,
        "hr" => LanguageId.SerboCroatian,
        var code => Codes.Where(pair => pair.Value == code).Select(pair => pair.Key).FirstOrDefault(LanguageId.Unknown),
    };
}
