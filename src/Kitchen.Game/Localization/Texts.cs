using System.Globalization;

namespace Kitchen.Localization;

/// <summary>
/// Every text of the game in the current language. The build adds an accessor for each key of content/texts/keys.txt:
/// "popup_exitLevel_hint" becomes <c>Texts.Popup.ExitLevel.Hint</c>.
/// </summary>
public static partial class Texts
{
    public static readonly BundleNamesArray BundleNames = new();
    public static readonly BoosterPackNamesArray BoosterPackNames = new();

    /// <summary>The text of a key that comes from data: in English where untranslated, empty for an unknown key.</summary>
    public static string Get(string? key)
    {
        if (key is null || !LocalizedTexts.Document.ContainsKey(key))
            return "";
        var text = Read(key);
        return text.Length > 0 ? text : LocalizedTexts.Document[key, LanguageId.English];
    }

    internal static string Read(string key) => LocalizedTexts.Document[key, LocalizedTexts.Language];

    private static string Format(string key, object? argument) =>
        string.Format(CultureInfo.InvariantCulture, Read(key), argument);

    /// <summary>The names of the shop's bundles, in shop order.</summary>
    public sealed class BundleNamesArray() : TextArray(
        Keys.popup_bank_bundle_names_bundle1,
        Keys.popup_bank_bundle_names_bundle2,
        Keys.popup_bank_bundle_names_bundle3,
        Keys.popup_bank_bundle_names_bundle4,
        Keys.popup_bank_bundle_names_bundle5,
        Keys.popup_bank_bundle_names_bundle6);

    /// <summary>The names of the booster packs, smallest first.</summary>
    public sealed class BoosterPackNamesArray() : TextArray(
        Keys.popup_buyBoosters_boosterPack_names_pack1,
        Keys.popup_buyBoosters_boosterPack_names_pack2,
        Keys.popup_buyBoosters_boosterPack_names_pack3);
}
