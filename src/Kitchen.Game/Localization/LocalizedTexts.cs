/*
 * Settles which language texts are read in and announces changes to it. The first read of Language
 * picks one through ChooseLanguage and caches it in _language; later changes go through the
 * setter, which checks the table, saves the choice and raises ChangeLanguage. Texts.Read looks up
 * Document with Language on each call, and an enabled TextLocalizer refreshes on the event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kitchen.Localization;

/// <summary>The table of texts and the language in which they are shown.</summary>
public static class LocalizedTexts
{
    public const string AssetPath = "Localization/Localization";

    private const string PreferenceKey = "Localization_language_index";

    private static LanguageId _language = LanguageId.Unknown;

    public static event Action<LanguageId>? ChangeLanguage;

    /// <summary>The packaged table, read on first use.</summary>
    [field: MaybeNull]
    public static LocalizationDocument Document => field ??= new LocalizationDocument(Assets.Bytes(AssetPath));

    /// <summary>The stored choice, else the system's language, else English. A language the table lacks is refused.</summary>
    public static LanguageId Language
    {
        get
        {
            // Unknown marks a language not yet settled. Settling it here raises no ChangeLanguage,
            // unlike the setter.
            if (_language == LanguageId.Unknown)
                _language = ChooseLanguage();
            return _language;
        }
        set
        {
            if (!ContainsLanguage(value))
            {
                Log.Warning($"[Localization] {value} is unsupported language");
                return;
            }

            // Saved before the equality test, so choosing the current language again still stores
            // it but raises no event.
            Preferences.SetInt(PreferenceKey, (int)value);
            if (value == _language)
                return;

            // Must precede the event, because handlers read their text back through Language.
            _language = value;
            ChangeLanguage?.Invoke(value);
        }
    }

    public static bool ContainsLanguage(LanguageId language) => Document.ContainsLanguage(language);

    private static LanguageId ChooseLanguage()
    {
        var stored = (LanguageId)Preferences.GetInt(PreferenceKey, (int)LanguageId.Unknown);
        if (ContainsLanguage(stored))
            return stored;

        var system = Localization.Language.FromLocale(Application.SystemLanguage);
        var choice = ContainsLanguage(system) ? system : LanguageId.English;
        // Storing the pick makes it stick: a later change of the system's language is ignored
        // while the table has the stored one.
        Preferences.SetInt(PreferenceKey, (int)choice);
        return choice;
    }
}
