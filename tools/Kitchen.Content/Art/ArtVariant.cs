/*
 * Parses the text of a variants attribute into objects that each hold a naming rule, colour swaps
 * and other effects. ParseAll cuts the text at semicolons, and the constructor sorts each entry's
 * effects into swaps and the rest. Rename and Repaint then apply the naming and the swaps to a
 * sprite's name and its SVG text, while Effects hands on the rest unapplied.
 */
using System.Text.RegularExpressions;

namespace Kitchen.Content;

/// <summary>One entry of a <c>data-variants</c> attribute: how to name a derived sprite and how to make it.</summary>
internal sealed partial class ArtVariant
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly string _naming;
    private readonly Dictionary<SkiaSharp.SKColorF, string> _swaps = [];
    private readonly List<ArtEffect> _effects = [];

    private ArtVariant(string entry)
    {
        if (entry.Split(':', Tidy) is not [var naming, var effects])
            throw new FormatException($"the variant '{entry}' should read 'Name: effect, effect'");

        _naming = naming;
        foreach (var effect in effects.Split(',', Tidy))
        {
            if (effect.Split((char[]?)null, Tidy) is ["swap", _, ..] words)
                AddSwaps(words.Skip(1));
            else
                _effects.Add(ArtEffect.Parse(effect));
        }
    }

    /// <summary>Whether this is a state of a sprite ("/Pressed") rather than a sprite of its own name.</summary>
    public bool IsSuffix => _naming.StartsWith('/');

    public IReadOnlyList<ArtEffect> Effects => _effects;

    public static List<ArtVariant> ParseAll(string text) => [.. text.Split(';', Tidy).Select(entry => new ArtVariant(entry))];

    /// <summary>
    /// For a sprite "RoundTable", the naming "Round&gt;Square" gives "SquareTable", "/Hot" gives
    /// "RoundTable/Hot" and "Stool" gives "Stool".
    /// </summary>
    public string Rename(SpriteSource sprite) => _naming.Split('>', Tidy) switch
    {
        [var old, var replacement] when sprite.Name.Contains(old) => sprite.Name.Replace(old, replacement),
        [var old, _] => throw sprite.Error($"the variant '{_naming}' finds no '{old}' in '{sprite.Name}'"),
        _ => IsSuffix ? sprite.Name + _naming : _naming,
    };

    /// <summary>The drawing with this variant's colours.</summary>
    public string Repaint(string svg) => _swaps.Count == 0
        ? svg
        : HexColour().Replace(svg, match => _swaps.GetValueOrDefault(ArtEffect.Colour(match.Value), match.Value));

    private void AddSwaps(IEnumerable<string> pairs)
    {
        foreach (var pair in pairs)
        {
            if (pair.Split('=') is not [var old, var replacement])
                throw new FormatException($"the swap '{pair}' should read '#old=#new'");

            // The result is dropped because the call only checks the text, which is stored as it
            // was written.
            _ = ArtEffect.Colour(replacement);
            // Keyed by the parsed colour, not its spelling; a later swap of the same colour wins.
            _swaps[ArtEffect.Colour(old)] = replacement;
        }
    }

    /// <summary>
    /// The closing word boundary keeps an eight-digit colour from matching by its first six digits.
    /// </summary>
    [GeneratedRegex(@"#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b")]
    private static partial Regex HexColour();
}
