/*
 * Binds each CharactersData asset to its class and holds the result against the CharacterId
 * values, the sprites and the templates. Check reports the ids that no entry has, then asks
 * FaultsOf about each entry and reports what it yields at that entry's YAML node.
 */
using Kitchen.World;

namespace Kitchen.Content;

/// <summary>
/// Every character is listed, is built from a template of its own, and has the animations and portraits it lists.
/// </summary>
public sealed class CastIsComplete : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var asset in build.Shared<DataAssets>().All.Where(asset => asset.Type == typeof(CharactersData)))
            build.Try(() => Check(build, asset.Data), asset.Data.File);
    }

    private static void Check(ContentBuild build, DataNode data)
    {
        var cast = DataBinder.Read<CharactersData>(data).Characters;
        foreach (var absent in Enum.GetValues<CharacterId>().Except(cast.Select(character => character.Id)))
            build.Error(data, $"{absent} is not listed");

        // Entries and YAML nodes are paired by position, so the bound list must keep the file's
        // order.
        foreach (var (character, source) in cast.Zip(data["characters"]?.Items ?? []))
        {
            foreach (var fault in FaultsOf(character))
                build.Error(source, $"{character.Id} {fault}");
        }
    }

    private static IEnumerable<string> FaultsOf(CharacterData character)
    {
        var portraits = character.Emotions.Select(emotion => emotion.SpriteName).Append($"{character.Id}/Default1").Distinct();
        foreach (var portrait in portraits.Where(name => !Assets.Sprites.ContainsKey(name)))
            yield return $"has no portrait '{portrait}'";

        var figure = character.Template?.InstantiateInactive();
        if (figure?.Get<CharacterFacade>()?.Id != character.Id)
            yield return $"needs a template whose {nameof(CharacterFacade)} has that id";
        // Without a figure the lookup gives null, not false, so a character with no template gets
        // the one fault above and none per animation.
        foreach (var animation in character.AnimationList.Where(name => figure?.Get<FigureAnimator>()?.HasAction(name) == false))
            yield return $"has no animation '{animation}'";
        // An iterator gets here only if its caller reads it to the end, as the loop in Check does.
        figure?.DestroyNow();
    }
}
