/*
 * Plays the Location group's effects together in a grid five wide. Positions are chosen in pixels
 * and turned into world points by the tilted camera, so the spacing is even on the screen rather
 * than in the restaurant.
 */
using Kitchen.Foundation;

namespace Kitchen.Playtest;

/// <summary>The restaurant's effects side by side, as its tilted camera shows them.</summary>
internal sealed class EffectShots : IShotList
{
    private const int Columns = 5;

    public IEnumerable<Shot> Shots => [new("effects/restaurant", ShowLocationEffects)];

    private static void ShowLocationEffects()
    {
        InterfaceStage.SetUp();
        FxManager.Init();
        LocationDriver.EnterLocation();
        var camera = Camera.All.First(each => each.IsTilted);
        foreach (var (i, effect) in FxManager.Instance.Effects.Where(effect => effect.Group == EffectGroups.Location).Index())
        {
            // The index counts from 0 after the filter: effect 7 is in column 2, row 1, at pixel
            // (668, 415).
            var pixel = new Vector2(140 + 264 * (i % Columns), 590 - 175 * (i / Columns));
            FxManager.GetAndPlay(effect.Name, position: camera.ScreenToWorld(pixel))!.SetLayer(LayerHelper.Location);
        }

        RunFor(0.55f);
    }
}
