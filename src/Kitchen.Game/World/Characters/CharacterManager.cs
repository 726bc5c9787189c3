using Kitchen.Narrative;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>The characters that are on the loaded location.</summary>
public static class CharacterManager
{
    private static readonly Vector3 OffStage = new(1000, 0, 1000);
    private static readonly OrderedDictionary<CharacterId, CharacterFacade> Registry = [];

    public static IReadOnlyDictionary<CharacterId, CharacterFacade> Characters => Registry;

    public static CharacterFacade? MainCharacter => Get(CharacterId.Saffrona);

    /// <summary>From now on, characters step aside for popups.</summary>
    public static void Initialize()
    {
        BasePopup.OpenStart += OnPopupOpenStart;
        BasePopup.CloseStart += OnPopupCloseStart;
    }

    public static CharacterFacade? Get(CharacterId id) => Registry.GetValueOrDefault(id);

    /// <summary>An absent character is made far off the location, for the caller to place.</summary>
    public static CharacterFacade GetOrCreate(CharacterId id) => Get(id) ?? Create(id, OffStage)!;

    public static CharacterFacade GetOrCreate(CharacterId id, Vector3 position)
    {
        var character = GetOrCreate(id);
        character?.SetPosition(position);
        return character!;
    }

    /// <summary>Null if the character cannot be built, which the content build rules out for the whole cast.</summary>
    public static CharacterFacade? Create(CharacterId id, Vector3 position)
    {
        if (CharacterBuilder.Build(id) is not { } character)
            return null;
        character.SetPosition(position);
        return Registry[id] = character;
    }

    public static void Destroy(CharacterId id)
    {
        if (Registry.Remove(id, out var character))
            character.Node.Destroy();
    }

    public static void Show(CharacterId id) => Get(id)?.Show();

    public static void Hide(CharacterId id) => Get(id)?.Hide();

    public static void ShowAll() => Present().ForEach(character => character.Show());

    public static void HideAll() => Present().ForEach(character => character.Hide());

    /// <summary>Sends the heroine walking, unless a cutscene holds her.</summary>
    public static void Move(Vector3 position, CharacterRotation rotation) => MainCharacter?.AI.Behave(new Submodule
    {
        Id = "move",
        SubmoduleType = SubmoduleType.CharacterMovement,
        CharacterMovementSubmodule = new() { CharacterId = CharacterId.Saffrona, Rotation = rotation, Position = position },
    });

    /// <summary>Has the heroine play a scene, unless a cutscene holds her.</summary>
    public static void Do(List<Submodule> submodules) => MainCharacter?.AI.Behave(submodules);

    /// <summary>Has the heroine play a scene around an object, unless a cutscene holds her.</summary>
    public static void Do(LocationObject locationObject, List<Submodule> submodules) =>
        MainCharacter?.AI.Behave(locationObject, submodules);

    /// <summary>Forgets everybody; their objects go with the location's scene.</summary>
    public static void Clear() => Registry.Clear();

    private static void OnPopupOpenStart(BasePopup popup)
    {
        if (!IsPartOfCutscene(popup))
            HideAll();
    }

    private static void OnPopupCloseStart(BasePopup popup)
    {
        if (!IsPartOfCutscene(popup))
            ShowAll();
    }

    private static bool IsPartOfCutscene(BasePopup popup) => popup is CustomizationPopup && CutsceneController.IsPlaying;

    // A copy, since hiding ends a speech, and the step after that may add or remove characters.
    private static List<CharacterFacade> Present() => [.. Registry.Values];
}
