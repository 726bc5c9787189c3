/*
 * Turns level results into an SVG picture, built as a tree of XML elements and written in one go.
 * Save adds the background, then the grid, the bars and the legend; SVG paints in document order,
 * so later shapes cover earlier ones. Y maps rates to heights for the grid, bars and dots alike,
 * and Shape makes each element and formats its numbers.
 */
using System.Xml.Linq;

namespace Kitchen.Playtest;

/// <summary>Draws each level's win rate as a bar, coloured by the kind of level, with the careless bot's rate as a dot.</summary>
internal static class DifficultyChart
{
    private const int Left = 50;
    private const int Top = 45;
    private const int PlotWidth = 1085;
    private const int PlotHeight = 300;
    private const int Margin = 40;
    private const string Ink = "#4a2c17";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Bands are records and compare by value, so a band read back from JSON still finds its
    /// colour. The order here is also the order of the legend.
    /// </summary>
    private static readonly OrderedDictionary<Band, string> Colors = new()
    {
        [Band.Opening] = "#5cbb38",
        [Band.Lesson] = "#2aa7b8",
        [Band.Ordinary] = "#f2b33d",
        [Band.Hard] = "#e0402f",
    };

    public static void Save(FileInfo file, IReadOnlyList<LevelResult> levels)
    {
        var (width, height) = (Left + PlotWidth + Margin / 2, Top + PlotHeight + Margin);
        var chart = Shape("svg", ("viewBox", $"0 0 {width} {height}"), ("font-family", "sans-serif"), ("fill", Ink));
        chart.Add(Box(0, 0, width, height, "#fffaf0"), Grid(), Bars(levels), Legend(levels));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"{chart}\n");
    }

    private static IEnumerable<XElement> Grid()
    {
        for (var rate = 0; rate <= 100; rate += 25)
        {
            yield return Box(Left, Y(rate), PlotWidth, 1, "#d9c7a8");
            yield return Label($"{rate}%", Left - 6, Y(rate) + 4, "end");
        }
    }

    private static IEnumerable<XElement> Bars(IReadOnlyList<LevelResult> levels)
    {
        // 100 levels get 10.85 units each, with a bar 8.68 wide in the middle. An empty list gives
        // an infinite step, but then the loop never uses it.
        var step = (double)PlotWidth / levels.Count;
        foreach (var (index, level) in levels.Index())
        {
            var middle = Left + (index + 0.5) * step;
            yield return Box(middle - step * 0.4, Y(level.WinRate), step * 0.8, Y(0) - Y(level.WinRate), Colors[level.Band]);
            if (level.CarelessWinRate is { } careless)
                yield return Dot(middle, Y(careless));
            // With more than 30 levels, only multiples of ten are labelled, as the numbers would
            // run into each other.
            if (level.Level % 10 == 0 || levels.Count <= 30)
                yield return Label($"{level.Level}", middle, Y(0) + 20, "middle");
        }
    }

    private static IEnumerable<XElement> Legend(IReadOnlyList<LevelResult> levels)
    {
        const int Spacing = 190;
        const int Line = 24;
        foreach (var (index, (band, color)) in Colors.Index())
        {
            yield return Box(Left + index * Spacing, Line - 11, 12, 12, color);
            yield return Label($"{band.Name}, {band.Least} to {band.Most}%", Left + index * Spacing + 18, Line, "start");
        }

        if (levels.Any(level => level.CarelessWinRate is not null))
        {
            yield return Dot(Left + Colors.Count * Spacing + 6, Line - 5);
            yield return Label("a bot that takes any chain", Left + Colors.Count * Spacing + 18, Line, "start");
        }
    }

    /// <summary>
    /// SVG counts y downwards: 100% lands at 45, 50% at 195 and 0% at 345.
    /// </summary>
    private static double Y(double rate) => Top + PlotHeight * (1 - rate / 100);

    private static XElement Box(double x, double y, double width, double height, string color) =>
        Shape("rect", ("x", x), ("y", y), ("width", width), ("height", height), ("fill", color));

    /// <summary>
    /// With no fill of its own, the dot takes the ink colour set on the root.
    /// </summary>
    private static XElement Dot(double x, double y) => Shape("circle", ("cx", x), ("cy", y), ("r", 2.2));

    private static XElement Label(string text, double x, double y, string anchor)
    {
        var label = Shape("text", ("x", x), ("y", y), ("font-size", 13), ("text-anchor", anchor));
        label.Value = text;
        return label;
    }

    /// <summary>
    /// Numbers keep at most one decimal, so 8.68 becomes 8.7; strings such as colours ignore the
    /// format.
    /// </summary>
    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(each => new XAttribute(each.Name, $"{each.Value:0.#}")));
}
