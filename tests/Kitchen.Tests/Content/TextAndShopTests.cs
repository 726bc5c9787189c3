/*
 * Builds a small, valid set of texts and shop offers, then damages one piece at a time to see
 * which error the compiler reports. The constructor writes that set for each test, and a test
 * overwrites or adds files before it builds. `Build` runs the compiler over the folders with a
 * fresh list of steps, and `AssertError` checks the file, line and words of an error. The faults
 * are made by replacing text in `Table` and `Shop`, so the line numbers in the test data follow
 * the layout of those two constants.
 */
using Kitchen.Content;
using Kitchen.Localization;

namespace Kitchen.Tests.Content;

public sealed class TextAndShopTests : CompilerTest
{
    private const string Table = "Note,Key,English\n,plain,Hello\n,greeting,Hi {0}\n";

    /// <summary>
    /// The doubled dollar sign leaves single braces to the YAML, and only double ones are filled
    /// in. Five generated offers and one written by hand make six in each of the first two lists.
    /// </summary>
    private static readonly string Shop = $$"""
        bundles: [{{Offers("b")}},
          {bundleId: last, bombSauceCount: 1, hammerCount: 1}]
        coinPacks: [{{Offers("c")}}, {bundleId: c6}]
        boosters: &packs [{count: 1}, {count: 1}, {count: 1}, {count: 1}]
        bonuses: *packs
        replayData: [{price: 1}]
        levelCompletionData: {baseCoinsRewardMove: 1}
        """;

    public TextAndShopTests()
    {
        Write("texts/keys.txt", "# Keys\nplain\ngreeting {0}\n");
        Write("texts/a.csv", Table);
        Write("shop/shop.yaml", Shop);
    }

    [Fact]
    public void TablesAreJoinedWithACellForEveryLanguage()
    {
        Write("texts/more.txt", "quote");
        // The columns stand in another order here, a blank line precedes the row, and the quoted
        // cell holds quotes, a comma and a line break.
        Write("texts/story/b.csv", "Note,Key,French,English\n\n,quote,Oui,\"\"\"Well,\"\"\nshe said\"\n");

        Assert.Empty(Build().Errors);

        var table = new LocalizationDocument(Assets.Bytes(LocalizedTexts.AssetPath));
        Assert.Equal(("\"Well,\"\nshe said", "Oui"), (table["quote", LanguageId.English], table["quote", LanguageId.French]));
        Assert.Equal("", table["plain", LanguageId.French]);
    }

    [Theory]
    [InlineData(",plain,Hello\n", "", "keys.txt(2)", "'plain' has no row")]
    [InlineData("Hello", "Hello\n,plain,Again", "a.csv(3)", "already has a row")]
    [InlineData("Hello", "Hello\n,stray,Who", "a.csv(3)", "not in the key list")]
    [InlineData("Hello", "", "a.csv(2)", "no English text")]
    [InlineData("Hello", "Hello, you", "a.csv(2)", "goes in quotes")]
    [InlineData("Hello", "Hello {0}", "a.csv(2)", "takes no argument")]
    [InlineData("Hi {0}", "Hi", "a.csv(3)", "must use its argument")]
    [InlineData("Hi {0}", "Hi {0} {1}", "a.csv(3)", "must double")]
    [InlineData("English", "Elvish", "a.csv(1)", "no language")]
    public void AFaultInATableFailsTheBuild(string from, string to, string place, string words)
    {
        Write("texts/a.csv", Table.Replace(from, to));

        AssertError($"texts/{place}", words);
    }

    [Theory]
    [InlineData("misspelt", "there is no text")]
    [InlineData("greeting", "takes an argument")]
    public void ALabelMustNameATextThatItCanShow(string key, string words)
    {
        Write("templates/Sign.yaml", $"children:\n  Label:\n    TextLocalizer: {{key: {key}}}");

        AssertError("templates/Sign.yaml(3)", words);
    }

    [Theory]
    [InlineData("hammerCount", "gloveCount", 2, "no layout for this mix")]
    [InlineData("c6", "last", 3, "of its own")]
    [InlineData(", {bundleId: c6}", "", 3, "exactly 6")]
    [InlineData("[{price: 1}]", "[]", 1, "at least one offer")]
    public void AShopThatThePopupsCannotShowFailsTheBuild(string from, string to, int line, string words)
    {
        Write("shop/shop.yaml", Shop.Replace(from, to));

        AssertError($"shop/shop.yaml({line})", words);
    }

    private static string Offers(string prefix) =>
        string.Join(", ", Enumerable.Range(1, 5).Select(n => $"{{bundleId: {prefix}{n}}}"));

    private ContentBuild Build() =>
        Compiler.Compile(
            Folders, new TextStep(), new ShopStep(), new TemplateStep(), new MountStep(), new LabelsHaveTheirTexts());

    /// <summary>
    /// Other errors may accompany the expected one, since a single match is enough.
    /// </summary>
    private void AssertError(string place, string words) => Assert.Contains(
        Build().Errors.Select(error => error.ToString()),
        error => error.StartsWith($"content/{place}: ") && error.Contains(words));
}
