using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>The goals of the level being played, and the panel that shows them beside the moves.</summary>
public sealed class TargetsManager : Component
{
    private const float RowSpacing = 0.02f;

    private static readonly List<Target> Goals = [];
    private static TargetsManager? _instance;
    private static byte _countLeft;

    [Bind] private Node _boardContainer = null!;
    [Bind] private Node _targetsContainer = null!;
    [Bind] private Text _movesCountText = null!;
    [Bind] private Text _levelNumberText = null!;
    [Bind] private Node _bonusSpawnFxContainer = null!;

    /// <summary>The customers first, then the level's other goal if it has one.</summary>
    public static IReadOnlyList<Target> Targets => Goals;

    /// <summary>The whole panel.</summary>
    public static Node BoardContainer => Instance._boardContainer;

    public static Node TargetsContainer => Instance._targetsContainer;

    public static Text MovesCountText => Instance._movesCountText;

    /// <summary>Stands on the moves counter, where the sauces of a finale set out from.</summary>
    public static Node BonusSpawnFxContainer => Instance._bonusSpawnFxContainer;

    private static TargetsManager Instance => _instance ?? throw new InvalidOperationException("There is no goals panel.");

    /// <summary>Makes the level's goals; its customers must have been set up.</summary>
    public static void Init(TargetData? additionalTarget)
    {
        InitializeTarget(new CustomerOrdersTarget(CustomersManager.TotalCustomersCount));
        if (additionalTarget is not null)
            InitializeTarget(CreateTarget(additionalTarget));

        _countLeft = (byte)Goals.Count;
        Goals.Select(target => target.View).ArrangeVerticalByCenter(RowSpacing);
        Instance._levelNumberText.Value = $"{SelectedLevelNumber + 1}";
    }

    public static bool AreCompleted() => _countLeft == 0;

    /// <summary>Finds the row of the goal that still wants a chip of this kind.</summary>
    public static bool IsTargetExists(Chip? chip, out Vector3 position)
    {
        var target = Goals.Find(each => Collects(each, chip) && !each.IsComplete);
        position = target?.View.Position ?? Vector3.Zero;
        return target is not null;
    }

    /// <summary>The row of a chip's goal, met or not. Without one it logs an error and gives the rows' container.</summary>
    public static Vector2 GetTargetPosition(Chip chip)
    {
        if (Goals.Find(each => Collects(each, chip)) is { } target)
            return target.View.Position2D;

        Log.Error($"Target for chip of type {chip.GetType().Name} doesn't exists!");
        return TargetsContainer.Position.XY();
    }

    public static void Unload()
    {
        Goals.ForEach(target => target.Unload());
        Goals.Clear();
    }

    protected override void OnAwake() => _instance = this;

    private static Target CreateTarget(TargetData data) => data.TargetType switch
    {
        TargetType.SaltShaker => new SaltShakerChipTarget(data.Count),
        TargetType.ToGoBag => new ToGoBagChipTarget(data.Count),
        TargetType.Tablecloth => new TableclothTarget(data.Count),
        var type => throw new ArgumentException($"[CRITICAL] Обнаружена неподдерживаемая цель уровня: {type}"),
    };

    private static bool Collects(Target target, Chip? chip) =>
        (target, chip) is (SaltShakerChipTarget, SaltShakerChip) or (ToGoBagChipTarget, ToGoBagChip);

    private static void InitializeTarget(Target target)
    {
        target.Completed += OnTargetCompleted;
        target.CreateView();
        Goals.Add(target);
    }

    private static void OnTargetCompleted()
    {
        _countLeft--;
        SoundManager.Board.PlayTargetCompletedSound((byte)(Goals.Count - _countLeft));
    }
}
