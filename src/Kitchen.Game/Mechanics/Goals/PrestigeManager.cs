using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;

namespace Kitchen.Mechanics;

/// <summary>Runs the prestige meter, which starts at its threshold and moves by the mood of each customer served.</summary>
public sealed class PrestigeManager : Component
{
    /// <summary>The number of the level that teaches prestige.</summary>
    public const int LessonLevelNumber = 22;

    private const float Threshold = 0.7f;
    private const float Inactive = -1;
    private const float MeterDuration = 0.5f;

    // Steps that cancel out must leave the meter at its threshold, whichever way they were rounded.
    private const float Tolerance = 1e-5f;

    private static PrestigeManager? _instance;
    private static float _currentPrestige = Inactive;

    [Bind(".")] private PrestigeMeterView _prestigeProgressBar = null!;

    private Tween? _meterTween;

    public static PrestigeMeterView PrestigeProgressBar =>
        _instance?._prestigeProgressBar ?? throw new InvalidOperationException("There is no prestige meter.");

    /// <summary>Whether the meter of the level played last is at or above the threshold; false while it is not in use.</summary>
    public static bool PrestigeThresholdAchieved
    {
        get => _currentPrestige + Tolerance >= Board.LevelData.PrestigeGoalThreshold;
        set => _currentPrestige = value ? 1 : Inactive;
    }

    internal static bool IsLessonCompleted => PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.PrestigeSystem);

    internal static bool IsPastLessonLevel => PlayerData.Core.CurrentLevelNumber > LessonLevelNumber;

    protected override void OnAwake()
    {
        _instance = this;
        Board.LevelLoaded += OnLevelLoaded;
        Board.LevelUnloaded += () => Customer.ServedStatic -= OnCustomerServed;
    }

    private void OnLevelLoaded()
    {
        _meterTween?.Kill();
        if (!IsLessonCompleted && !IsPastLessonLevel)
        {
            _currentPrestige = Inactive;
            _prestigeProgressBar.Hide();
            return;
        }

        _prestigeProgressBar.Show();
        Board.LevelData.PrestigeGoalThreshold = _currentPrestige = Threshold;
        _prestigeProgressBar.Value = Threshold;
        _prestigeProgressBar.ThresholdValue = Threshold;
        Customer.ServedStatic += OnCustomerServed;
    }

    private void OnCustomerServed(Customer customer)
    {
        if (Board.IsLevelCompleted)
            return;

        var largestStep = 1f / CustomersManager.TotalCustomersCount;
        _currentPrestige = Math.Clamp(_currentPrestige + float.Lerp(-largestStep, largestStep, customer.MoodLevel), 0, 1);
        _meterTween?.Kill();
        _meterTween = _prestigeProgressBar.TweenValue(_currentPrestige, MeterDuration);
    }
}
