/*
 * Checks how localized texts are found, which language is chosen, and how labels follow a change
 * of it. The first and the array test read the game's own table. The others first install a small
 * English and French one with UseBilingualTable, in which the French text for "simple_no" is left
 * blank to tell the kinds of lookup apart.
 */
using System.Reflection;
using Kitchen.Localization;
using Kitchen.UI;

namespace Kitchen.Tests.Localization;

public sealed class TextsTests : EngineTest
{
    private const string Preference = "Localization_language_index";

    [Fact]
    public void EveryAccessorSitsWhereItsKeySaysAndReadsThatKeysText()
    {
        var keys = typeof(Keys).GetFields().Select(field => field.Name).ToList();
        Assert.All(keys, key => Assert.True(LocalizedTexts.Document.ContainsKey(key), key));

        foreach (var key in keys)
        {
            // The key "simple_yes" becomes Simple and Yes. All but the last name are nested
            // classes to walk through from Texts, and the last is the member.
            var names = key.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]).ToList();
            var owner = names[..^1].Aggregate(typeof(Texts), (type, name) => type.GetNestedType(name)!);
            // A text with a placeholder is a method, called here with 1.5, and any other is a
            // property. Single fails on a missing or overloaded member.
            var text = owner.GetMember(names[^1]).Single() switch
            {
                MethodInfo format => format.Invoke(null, [1.5]),
                var property => ((PropertyInfo)property).GetValue(null),
            };
            Assert.Equal(Texts.Get(key).Replace("{0}", "1.5"), text);
        }
    }

    [Theory]
    [InlineData(null, LanguageId.French)]
    [InlineData(LanguageId.English, LanguageId.English)]
    [InlineData(LanguageId.Thai, LanguageId.French)]
    [GameOptions(Language = "fr-CA")]
    public void TheStoredLanguageBeatsTheSystemsIfTheTableHasIt(LanguageId? stored, LanguageId expected)
    {
        UseBilingualTable();
        // Stored before the test first reads Language, so that it can still influence the choice.
        if (stored is not null)
            Preferences.SetInt(Preference, (int)stored);

        // The language in effect is also what ends up stored, so Thai, which the table lacks, is
        // overwritten with French.
        Assert.Equal((expected, (int)expected), (LocalizedTexts.Language, Preferences.GetInt(Preference)));
    }

    [Fact]
    [GameOptions(Language = "ja")]
    public void OnlyKeysFromDataFallBackToEnglish()
    {
        UseBilingualTable();
        var changes = new List<LanguageId>();
        LocalizedTexts.ChangeLanguage += changes.Add;
        // The table has no Japanese, so the choice falls to English.
        Assert.Equal("en", Language.Code);

        LocalizedTexts.Language = LanguageId.French;
        LocalizedTexts.Language = LanguageId.French;
        // Only the first of the three assignments raises the event: the second changes nothing,
        // and German is refused with a log entry.
        LocalizedTexts.Language = LanguageId.German;

        Assert.Equal([LanguageId.French], changes);
        Assert.Contains(Logged, entry => entry.Message == "[Localization] German is unsupported language");
        Assert.Equal(("fr", "Oui", ""), (Language.Code, Texts.Simple.Yes, Texts.Simple.No));
        // Get falls back to the English "No" where the accessor above returned the blank French
        // cell. An unknown key and null both give an empty text.
        Assert.Equal(("No", "", ""), (Texts.Get("simple_no"), Texts.Get("misspelt"), Texts.Get(null)));
    }

    [Fact]
    public void ALocalizerFollowsTheLanguageOnlyWhileEnabled()
    {
        UseBilingualTable();
        // Created inactive, so the key is in place before the localizer is first enabled.
        var node = new Node("Label", active: false);
        var localizer = node.Add<TextLocalizer>();
        localizer.Key = "simple_yes";
        node.SetActive(true);
        Assert.Equal("Yes", node.Get<Text>()!.Value);

        LocalizedTexts.Language = LanguageId.French;
        node.SetActive(false);
        // Changed while the label is disabled, so it keeps the French text.
        LocalizedTexts.Language = LanguageId.English;
        Assert.Equal("Oui", localizer.Text);

        ExpectError("[Label] key not found.");
        localizer.Key = "misspelt";
        node.SetActive(true);
        // A missing key leaves the previous text standing, even though the language is English by
        // now.
        Assert.Equal("Oui", localizer.Text);
    }

    [Fact]
    public void ATextArrayDealsEveryTextOncePerPass()
    {
        var names = Texts.BundleNames;
        var inOrder = Enumerable.Range(0, names.Count).Select(index => names[index]).ToList();

        // Each read of RandomNext draws another text, so the list is built once. Enumerating it
        // again would draw anew.
        var passes = Enumerable.Range(0, 2 * names.Count).Select(_ => names.RandomNext).Chunk(names.Count).ToList();

        Assert.All(passes, pass => Assert.Equal(inOrder.Order(), pass.Order()));
        Assert.NotEqual(passes[0], passes[1]);
    }

    private static void UseBilingualTable()
    {
        var content = Assets.Root;
        Assets.Root = Application.DataRoot;
        AtomicFile.Write(
            Path.Combine(Assets.Root, LocalizedTexts.AssetPath + Assets.BytesExtension),
            ",,ENGLISH,french\n,simple_yes,Yes,Oui\n,simple_no,No,\n");
        // Not just a check: it makes the table load while the root still points at the data
        // folder. The loaded table stays in use after the root is put back, so other assets come
        // from the real content again.
        Assert.True(LocalizedTexts.ContainsLanguage(LanguageId.French));
        Assets.Root = content;
    }
}
