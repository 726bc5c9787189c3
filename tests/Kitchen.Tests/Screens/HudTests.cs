/*
 * Checks the main page, its counters, the level's settings strip and the transition screen as the
 * player sees and touches them. Tests compare what is on screen with PlayerData and Settings,
 * often partway through an animation, so the lengths of the RunFor calls matter. Those that show
 * and hide the page by hand first call TakeOverTheHud, which stops the page from undoing their
 * changes. ControlsOnScreen then samples the canvas in steps of 4 pixels to find which controls a
 * touch can reach.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Screens;

public sealed class HudTests : EngineTest
{
    [Fact]
    public void AHideThatFollowsAShowLeavesNothingToClickAndTheNextShowRestoresAll()
    {
        // The game must be running before a gift can be added, and the gift must be there for its
        // button to be among the controls compared.
        StartGame();
        GiftsManager.Instance.Data.Gifts.Add(new GiftsManager.Gift());
        EnterRestaurant(new PreparedSave { Level = 30 });
        TakeOverTheHud();
        var shown = ControlsOnScreen();
        Assert.Contains(MetaGameplayPage.GiftButton, shown.Keys);

        for (var round = 0; round < 2; round++)
        {
            Indicators.Show();
            MetaGameplayPage.ShowUI();
            Indicators.Hide();
            MetaGameplayPage.HideUI();
            // The first round leaves 3 frames, so the next show cuts into a hide that is still
            // moving. The second leaves 60.
            RunFrames(round == 0 ? 3 : 60);
            MetaGameplayPage.HideUI();
        }

        RunFor(1);
        Assert.Empty(ControlsOnScreen());

        Indicators.Show();
        MetaGameplayPage.ShowUI();
        RunFor(1);
        // Equal numbers of points for each control mean that position and size came back, not just
        // visibility.
        Assert.Equal(shown, ControlsOnScreen());
    }

    [Fact]
    public void AnExcludedCounterStaysButTakesNoTapsAndAMovedOneComesBack()
    {
        EnterRestaurant(new PreparedSave());
        TakeOverTheHud();
        var (coins, stars) = (Indicators.CoinsIndicator, Indicators.StarsIndicator);

        Indicators.Hide(stars);
        RunFor(1);
        // A tap on this counter normally opens a popup, so an empty stack shows that the tap was
        // ignored.
        Click(stars);
        Assert.True(BasePopup.IsStackEmpty);

        // On a hidden counter this changes only where the next Show will put it, so the offset
        // stays at 50 until then.
        coins.SetCameraAnchorShownOffsetX(170);
        Assert.Equal(50, coins.CameraAnchor.OffsetX);
        Indicators.Show();
        RunFor(1);
        Assert.Equal(170, coins.CameraAnchor.OffsetX);
        // The reset likewise takes effect with the next Show, which brings back the starting
        // offset of 388.1.
        Indicators.ResetOffset();
        Indicators.Show();
        RunFor(1);
        Assert.Equal(388.1f, coins.CameraAnchor.OffsetX);
    }

    [Fact]
    public void TheCountersFollowTheRecord()
    {
        EnterRestaurant(new PreparedSave { Lives = 4, Stars = 5, LessonsLeft = [TutorialId.ToqueCash] });
        var (lives, count) = (Indicators.LivesIndicator.Label, FindComponent<Text>("LivesCountText"));
        // Only the minutes are compared, because the seconds keep running.
        Assert.Equal(("4", "19:"), (count.Value, lives.Value[..3]));
        Assert.False(Indicators.CashIndicator.Label.Visible);

        PlayerData.Lives.Refill();
        Assert.Equal(("5", "Full"), (count.Value, lives.Value));

        PlayerData.Lives.AddEndlessLivesTime(63);
        RunFor(2);
        Assert.Equal(
            (false, true, "02:"), (count.Visible, FindComponent<SpriteRenderer>("InfinitySignSprite").Enabled, lives.Value[..3]));

        var hasLanded = false;
        // Spent animates the label only: it counts from 5 through 3 to 2 while the record keeps
        // its 5 stars.
        Indicators.StarsIndicator.Spent(3, Vector3.Zero, () => hasLanded = true);
        RunFor(0.3f);
        Assert.Equal("3", Indicators.StarsIndicator.Label.Value);
        RunUntil(() => hasLanded, timeout: 1.6f);
        Assert.Equal(("2", 5), (Indicators.StarsIndicator.Label.Value, PlayerData.Stars.Count));
    }

    [Fact]
    public void ThePrestigeButtonAppearsAtItsLevelAndIsGreyWithNothingToReplay()
    {
        // One level short of the threshold, so the first win is what brings up the button.
        EnterLevel(new PreparedSave { Level = CoreLevelsData.FirstPrestigeLevel - 1 });
        var button = MetaGameplayPage.PrestigeLevelButton;
        Assert.False(button.Node.IsActive);

        WinLevel();
        Assert.Equal((true, false), (button.Node.IsActive, button.Interactively));

        CollectRewards();
        BasePopup.CloseAll(null);
        RunFor(1);
        LevelFlow.OfferNextLevel(closeLast: false);
        StartOfferedLevel();
        // Cleared before the second win, which must then leave the button clickable and in full
        // colour.
        PrestigeManager.PrestigeThresholdAchieved = false;
        WinLevel();
        Assert.Equal((true, Color.White), (button.Interactively, button.CurrentSprite.Color));
    }

    [Fact]
    public void ProductionHasNoDebugButtons()
    {
        EnterRestaurant(new PreparedSave());
        Assert.All(["NextLevelButton", "PreviousLevelButton", "TestLevelButton"], name => Assert.Null(TryFindNode(name)));
        // In production a tap on the stars adds none and opens the tutorial popup, which has to be
        // closed before play.
        Click(Indicators.StarsIndicator);
        Assert.Equal(0, PlayerData.Stars.Count);

        Click(WaitForPopup<StarTutorialPopup>().CloseButton!);
        RunFor(1);
        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();
        Assert.All(["CompleteSucceededButton", "CompleteFailedButton"], name => Assert.Null(TryFindNode(name)));
    }

    [Fact]
    [GameOptions(Environment = "development")]
    public void TheDebugButtonsWorkElsewhere()
    {
        EnterRestaurant(new PreparedSave());
        Click("NextLevelButton");
        Click("NextLevelButton");
        Click("PreviousLevelButton");
        // Two steps forward and one back leave the label one above where it started.
        Assert.Equal("2", FindComponent<Text>("MetaGameplayPage/PlayButton/Label").Value);

        Click("TestLevelButton");
        StartOfferedLevel();
        // Starting a test level costs no life, so all 5 are left.
        Assert.Equal((true, 5), (CoreLevelsData.IsTestLevel, PlayerData.Lives.Count));
        Click("CompleteFailedButton");
        Click(WaitForPopup<LevelFailedPopup>().CloseButton!);
        StartOfferedLevel();
        Click("CompleteSucceededButton");
        Assert.True(Board.IsLevelCompleted);
    }

    [Fact]
    public void TheLevelsStripDropsTapsWhileItMovesAndFlipsTheSwitches()
    {
        EnterLevel(new PreparedSave());
        Click("CoreGameplayPage/SettingsButton");
        RunFor(0.3f);
        // This click comes while the strip is still opening and must be dropped. If it counted,
        // the strip would close and the music button would be out of reach.
        Click("CoreGameplayPage/SettingsButton");
        RunFor(0.5f);

        Click("Settings/MusicButton");
        Assert.False(Settings.Music.IsOn);
        // The switch is flipped in code and not by its button, so the icon must follow the setting
        // itself.
        Settings.Sound.ChangeState();
        Assert.Equal("Page/Core/Icon/Sound/Off", FindComponent<SpriteRenderer>("Settings/SoundButton/Icon").Sprite!.Name);

        // While the board's input is off for this reason, the exit button must open nothing.
        Board.SetInputState(false, InputChangingReason.LimitationReached);
        Click("Settings/ExitButton");
        Assert.True(BasePopup.IsStackEmpty);

        Click("CoreGameplayPage/SettingsButton");
        RunFor(0.5f);
        Assert.Null(TryFindNode("Settings/ExitButton"));
    }

    [Fact]
    public void TheDoorsTeachEachSauceInTurnAndLeaveNothingBehind()
    {
        EnterRestaurant(new PreparedSave());
        var card = FindNode("TransitionScreen/Hint").GetAll<SpriteRenderer>();
        // The first hint stands at the end again to show that the cycle starts over after three.
        foreach (var hint in new[] { "Number6 BombSauce", "Number10 LavaSauce", "Number16 ComboSauce", "Number6 BombSauce" })
        {
            Await(TransitionScreenBoard.Show());
            // Only fully opaque parts count, and their names in tree order spell out the token,
            // the number and the sauce.
            var shown = card.Where(part => part.Alpha == 1).Select(part => part.Sprite!.Name);
            Assert.Equal($"Transition/Token {hint}", string.Join(' ', shown));
            Await(TransitionScreenBoard.Hide());
            Assert.All(card, part => Assert.Equal(0, part.Alpha));
            Assert.Equal(0, FindNode("LoadingText").LocalScale.X);
        }
    }

    // With nothing open over it, the page would bring back at once whatever a test hides.
    private static void TakeOverTheHud() => FindComponent<MetaGameplayPage>().Enabled = false;

    /// <summary>
    /// Every control of the page and the counters that a touch can reach, with the number of sampled points on it.
    /// </summary>
    private static Dictionary<Control, int> ControlsOnScreen() =>
        (from x in Enumerable.Range(0, 334)
         from y in Enumerable.Range(0, 188)
         select Picker.At(
             (new Vector2(x, y) * 4 - Canvas.Size / 2) / Canvas.PixelsPerUnit, 1 << LayerHelper.Default)?.Node.Get<Control>())
        .OfType<Control>().CountBy(control => control).ToDictionary();
}
