/*
 * Walks the node tree of each template and looks up the key of each TextLocalizer among the text
 * rows, reporting a fault at the key itself.
 */
using Kitchen.Localization;
using Kitchen.UI;

namespace Kitchen.Content;

/// <summary>Every localizer of a template names a text that exists and can be shown as it stands.</summary>
public sealed class LabelsHaveTheirTexts : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var asset in build.Shared<DataAssets>().All.Where(asset => asset.Type == typeof(Template)))
            build.Try(() => Check(build, asset.Data), asset.Data.File);
    }

    private static void Check(ContentBuild build, DataNode node)
    {
        // A localizer with no key, or an empty one, is passed over.
        if (node[nameof(TextLocalizer)]?["key"] is { IsEmpty: false } key)
        {
            if (!build.Shared<TextRows>().TryGetValue(key.Text, out var row))
                build.Error(key, $"there is no text '{key.Text}'");
            else if (row.Texts[LanguageId.English].Contains(TextStep.Argument))
                build.Error(key, $"'{key.Text}' takes an argument, so code must set this label");
        }

        // A label may sit at any depth, so children are checked as their parent was; a node
        // without children ends the descent.
        foreach (var child in node["children"]?.Entries.Values.AsEnumerable() ?? [])
            Check(build, child);
    }
}
