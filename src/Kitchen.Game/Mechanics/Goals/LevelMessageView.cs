using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>Saffrona's panel, which slides over the board to name the goals and again when they are met.</summary>
public sealed class LevelMessageView : Element
{
    private const float SlideInDuration = 0.7f;
    private const float HoldDuration = 1;
    private const float SlideOutDuration = 0.6f;
    private const float PreviewSpacing = 0.9f;

    private static readonly List<TargetViewLevelPreview> TargetViews = [];
    private static LevelMessageView? _instance;

    [Bind] private SpriteRenderer _saffronaSprite = null!;
    [Bind] private Node _targetsContainer = null!;
    [Bind] private Text _text = null!;

    private float _initialPosition;

    private static LevelMessageView Instance => _instance ?? throw new InvalidOperationException("There is no level message.");

    public static void SetLevelTargetsView()
    {
        Instance._saffronaSprite.SetSprite("Saffrona/Default1");
        Instance._text.Hide();

        AddPreview().Init(Board.LevelData.Customers.Count);
        if (Board.LevelData.AdditionalTarget is { } additionalTarget)
            AddPreview().Init(additionalTarget);
        TargetViews.ArrangeHorizontalByCenter(PreviewSpacing);
    }

    public static void SetGoalsCompletedText()
    {
        Instance._saffronaSprite.SetSprite("Saffrona/GoodWork");
        Instance._text.Show();
    }

    /// <summary>Slides in, holds and slides out; never ends if the level is unloaded first, which puts the panel away.</summary>
    public static async Routine PlayAnimation()
    {
        SoundManager.UI.PlayLevelMessageShowSound();
        await Instance.Node.TweenLocalMoveY(0, SlideInDuration).Ease(Ease.OutBack).InLevel();
        await Wait.Seconds(HoldDuration).InLevel();

        SoundManager.UI.PlayLevelMessageHideSound();
        await Instance.Node.TweenLocalMoveY(Instance._initialPosition, SlideOutDuration).Ease(Ease.InBack).InLevel();
        Unload();
    }

    public static void Unload()
    {
        TargetViews.ForEach(Recycler.Release);
        TargetViews.Clear();
    }

    protected override void OnAwake()
    {
        (_instance, _initialPosition) = (this, LocalPosition.Y);
        Board.LevelUnloaded += PutAway;
    }

    // A message cut short by the level's end would otherwise stay on the screen, and the next one would slide in from there.
    private void PutAway()
    {
        this.SetLocalPositionY(_initialPosition);
        Unload();
    }

    private static TargetViewLevelPreview AddPreview()
    {
        var view = Recycler.Get<TargetViewLevelPreview>().PlaceUnder(Instance._targetsContainer);
        TargetViews.Add(view);
        return view;
    }
}
