using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Bonuses;

/// <summary>The meter beside the board: chains charge it, and when it is full it makes a secret sauce.</summary>
public sealed partial class SecretSauceManager : Component
{
    /// <summary>Where the meter rests after it has fired.</summary>
    public const float LowerBorder = 0.04f;

    /// <summary>The level at which it fires.</summary>
    public const float HigherBorder = 0.96f;

    private const float SecretSauceSimpleFillAmount = 0.02f;
    private const float SecretSauceBonusFillAmount = 0.1f;
    private const int LessonLevelNumber = 3;
    private const float HiddenOffsetX = 1000;

    private static SecretSauceManager? _instance;

    [Bind] private Node _container = null!;
    [Bind(".")] private CameraAnchor _anchor = null!;

    private float _initialOffsetX;
    private float _amount;
    private bool _isListening;
    private Vector3 _spawnPosition;

    public static Node Container => Instance._container;

    /// <summary>The level as it is drawn, from 0 to 1.</summary>
    public static float Progress => Instance._fillMeterRenderer.Fill;

    private static SecretSauceManager Instance =>
        _instance ?? throw new InvalidOperationException("There is no meter in the scene.");

    public static void SetProgress(float value) => Instance.UpdateProgress(value);

    public void ShowImmediately() => _anchor.OffsetX = _initialOffsetX;

    public void HideImmediately() => _anchor.OffsetX = HiddenOffsetX;

    protected override void OnAwake()
    {
        (_instance, _initialOffsetX) = (this, _anchor.OffsetX);
        Board.LevelLoaded += Subscribe;
        Board.LevelUnloaded += Unsubscribe;
        Empty();
    }

    protected override void OnDestroy()
    {
        Board.LevelLoaded -= Subscribe;
        Board.LevelUnloaded -= Unsubscribe;
        Unsubscribe();
    }

    // Best is a cell beside food with no salt shaker above it; of the two, food beside it matters more.
    private static List<byte> GetCandidateCells() => Board.Slots.Keys
        .Where(cell => !Board.HasChip(cell) && BonusManager.CanUse(cell))
        .GroupBy(cell => (IsBesideFood(cell), !HasHigherSaltShaker(cell)))
        .MaxBy(group => group.Key)?.ToList() ?? [];

    private static bool IsBesideFood(byte cell) =>
        cell.GetNearbyIndices().Exists(other => Board.Chips.GetValueOrDefault(other) is ColoredChip);

    private static bool HasHigherSaltShaker(byte cell) =>
        cell != Cells.None && (Board.Chips.GetValueOrDefault(cell) is SaltShakerChip || HasHigherSaltShaker(cell.Up()));

    private void Subscribe()
    {
        var isKnown = PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.SecretSauceCharging)
            || PlayerData.Core.CurrentLevelNumber == LessonLevelNumber;
        if (!isKnown)
        {
            HideImmediately();
            return;
        }

        ShowImmediately();
        Board.MoveCompleted += OnMoveCompleted;
        Board.ChipForgotten += OnChipForgotten;
        HitManager.Started += OnHitManagerStarted;
        _isListening = true;
    }

    private void Unsubscribe()
    {
        Board.MoveCompleted -= OnMoveCompleted;
        Board.ChipForgotten -= OnChipForgotten;
        HitManager.Started -= OnHitManagerStarted;
        _amount = 0;
        Empty();
    }

    private void OnMoveCompleted() => (_amount, _isListening) = (0, true);

    private void OnChipForgotten(Chip chip)
    {
        if (!_isListening || Board.IsLevelCompleted)
            return;

        // What a secret sauce clears must not earn the next one.
        if (chip is SecretSauceChip)
        {
            _isListening = false;
            return;
        }

        _spawnPosition = chip.BaseView.Position;
        _amount += chip switch
        {
            ColoredChip => SecretSauceSimpleFillAmount,
            BombSauceChip or LavaSauceChip => SecretSauceBonusFillAmount,
            _ => 0,
        };
    }

    // With no free cell the meter only fills up, and fires with the next chain.
    private void OnHitManagerStarted()
    {
        var target = Progress + _amount;
        if (target >= HigherBorder && GetCandidateCells() is [_, ..] cells)
        {
            BonusManager.AddCreationParams(new BonusCreationParams(BonusType.SecretSauce, cells.Random()));
            PlayFiring();
        }
        else
        {
            PlayCharging(MathF.Min(target, HigherBorder));
        }
    }
}
