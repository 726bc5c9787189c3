/*
 * Gives static access to the scene's single board object and to the containers that views are
 * parented to. OnAwake stores the instance, and each static member goes through Instance, so using
 * one earlier throws. PlayPunch shakes the whole node, which carries along whatever is parented
 * beneath it.
 */
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>The board's place in the scene, with a container for each kind of view. It rests at the origin, unscaled.</summary>
public sealed class BoardView : Component
{
    /// <summary>
    /// Each offset is measured from the rest position, not from the step before. The steps last
    /// 0.21 seconds in all, and the zero offset at the end brings the board back to rest.
    /// </summary>
    private static readonly (Vector2 Offset, float Duration)[] Shake =
    [
        (new(0.1f, -0.1f), 0.03f),
        (new(-0.075f, -0.05f), 0.03f),
        (new(-0.05f, 0.1f), 0.05f),
        (new(0.1f, 0.1f), 0.02f),
        (Vector2.Zero, 0.08f),
    ];

    private static BoardView? _instance;

    [Bind] private Node _slotsContainer = null!;
    [Bind] private Node _slotBordersContainer = null!;
    [Bind] private Node _chipsContainer = null!;
    [Bind] private Node _sequenceConnectorsContainer = null!;
    [Bind] private Node _tableclothContainer = null!;
    [Bind] private Node _wallsContainer = null!;
    [Bind] private Node _platesAndDishesContainer = null!;
    [Bind] private Node _platesAndDishesConnectorsContainer = null!;
    [Bind] private Node _foodBoxesContainer = null!;
    [Bind] private Node _angleBlockersContainer = null!;
    [Bind] private Node _sauceLayersContainer = null!;
    [Bind] private Node _lavaSauceFireContainer = null!;
    [Bind] private Node _comboSauceActionFxContainer = null!;

    private Tween? _punch;

    public static Node Container => Instance.Node;

    public static Node SlotsContainer => Instance._slotsContainer;

    public static Node SlotBordersContainer => Instance._slotBordersContainer;

    public static Node ChipsContainer => Instance._chipsContainer;

    public static Node SequenceConnectorsContainer => Instance._sequenceConnectorsContainer;

    public static Node TableclothContainer => Instance._tableclothContainer;

    public static Node WallsContainer => Instance._wallsContainer;

    public static Node PlatesAndDishesContainer => Instance._platesAndDishesContainer;

    public static Node PlatesAndDishesConnectorsContainer => Instance._platesAndDishesConnectorsContainer;

    public static Node FoodBoxesContainer => Instance._foodBoxesContainer;

    public static Node AngleBlockersContainer => Instance._angleBlockersContainer;

    public static Node SauceLayersContainer => Instance._sauceLayersContainer;

    public static Node LavaSauceFireContainer => Instance._lavaSauceFireContainer;

    public static Node ComboSauceActionFxContainer => Instance._comboSauceActionFxContainer;

    private static BoardView Instance => _instance ?? throw new InvalidOperationException("There is no board in the scene.");

    /// <summary>Shakes the board once.</summary>
    public static void PlayPunch() => Instance.Punch();

    /// <summary>
    /// A board that wakes later takes over from the earlier one.
    /// </summary>
    protected override void OnAwake() => _instance = this;

    private void Punch()
    {
        // Finishes a shake that is still running before the position is read. Otherwise a point in
        // mid-shake would be taken for rest, and the board would drift a little with each
        // overlapping punch.
        _punch?.Complete();
        var rest = Node.LocalPosition.XY();
        var shake = Tween.Sequence();
        foreach (var (offset, duration) in Shake)
            shake.Append(Node.TweenLocalMoveXY(rest + offset, duration));
        // Kept so that the next punch can complete it.
        _punch = shake;
    }
}
