/*
 * Gives the rest of the game static access to the booster buttons and merges the four boosters'
 * own Used events into one that carries the type. OnAwake stores the instance and hooks up the
 * relays. Until it has run, the static properties throw, though Used can already be subscribed to.
 */
using Kitchen.Screens;

namespace Kitchen.Bonuses;

/// <summary>The panel of booster buttons on the level page. It reports every use of a booster.</summary>
public sealed class BoostersManager : Component
{
    private static BoostersManager? _instance;

    [Bind] private Node _boardContainer = null!;
    [Bind] private HammerButton _hammerButton = null!;
    [Bind] private WhiskButton _whiskButton = null!;
    [Bind] private GloveButton _gloveButton = null!;
    [Bind] private BurnerButton _burnerButton = null!;

    public static event Action<BoosterType>? Used;

    /// <summary>Holds the buttons and the boosters' figures.</summary>
    public static Node BoardContainer => Instance._boardContainer;

    public static HammerButton HammerButton => Instance._hammerButton;

    public static WhiskButton WhiskButton => Instance._whiskButton;

    public static GloveButton GloveButton => Instance._gloveButton;

    public static BurnerButton BurnerButton => Instance._burnerButton;

    private static BoostersManager Instance =>
        _instance ?? throw new InvalidOperationException("There are no boosters in the scene.");

    protected override void OnAwake()
    {
        _instance = this;
        // The moment differs by booster: the glove and the burner report before their action
        // plays, the hammer after its blow.
        Hammer.Used += () => Used?.Invoke(BoosterType.Hammer);
        Whisk.Used += () => Used?.Invoke(BoosterType.Whisk);
        Glove.Used += () => Used?.Invoke(BoosterType.Glove);
        Burner.Used += () => Used?.Invoke(BoosterType.Burner);
    }
}
