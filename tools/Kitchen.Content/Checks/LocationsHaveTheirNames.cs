/*
 * Looks up the text keys and butterfly wings of each compiled location among the build's text rows
 * and sprites.
 */
using Kitchen.Content.Locations;

namespace Kitchen.Content;

/// <summary>The texts of each premium catalogue, and the wings of each butterfly, exist.</summary>
public sealed class LocationsHaveTheirNames : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var location in build.Shared<CompiledLocations>().Values)
        {
            foreach (var key in location.TextKeys.Where(key => !build.Shared<TextRows>().ContainsKey(key.Text)))
                build.Error(key, $"there is no text '{key.Text}'");
            // Missing wings are reported at the location's whole butterflies node, which must be
            // there once the layout has a route.
            foreach (var route in location.Layout.Butterflies.Where(route => !build.Sprites.Contains(route.Wing)))
                build.Error(location.Source["butterflies"]!, $"there is no sprite '{route.Wing}'");
        }
    }
}
