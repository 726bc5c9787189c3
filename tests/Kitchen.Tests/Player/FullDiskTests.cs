/*
 * Makes chosen writes fail while the game is running, then checks that play goes on in memory and
 * that the disk catches up later. RefusedDraft blocks one file until the returned stream is lifted
 * or disposed; RefuseSaves aims it at the player's record. While it holds, Storage.IsUpToDate is
 * false, and the next save after it is lifted brings the disk level again. Most tests then restart
 * as after a kill, because only a new start shows what really reached the disk.
 */
using Kitchen.Boards;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Tests.Player;

/// <summary>Saves that the disk refuses, as a full one does, part way through what the player is doing.</summary>
public sealed class FullDiskTests : GameTest
{
    /// <summary>
    /// The start of the message that Storage logs for a refused write; it is compared as a prefix,
    /// so the rest of the message may vary.
    /// </summary>
    private const string Refused = "[Storage] Save data error";

    [Fact]
    public void ALevelStartsWhenItsLifeCannotBeSavedAndIsSavedOnceThereIsRoom()
    {
        EnterRestaurant(new PreparedSave { Level = 30 });
        var obstacle = RefuseSaves();

        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();

        Assert.True(Board.IsInputEnabled);
        Assert.Equal(PlayerData.Lives.MaxCount - 1, PlayerData.Lives.Count);
        Assert.False(Storage.IsUpToDate);
        Assert.Contains(Logged, entry => entry.Message.StartsWith(Refused, StringComparison.Ordinal));
        // Load reads the file again, so the two counts differ on purpose: memory has lost the
        // life, while the disk still holds the full number.
        Assert.Equal(PlayerData.Lives.MaxCount, PlayerData.Instance.Load()!.Lives.Value);

        // Lifted before the win, so that the saves the win makes also carry the life that was
        // refused earlier.
        obstacle.Lift();
        WinLevel();
        CollectRewards();

        Assert.True(Storage.IsUpToDate);
        Restart(killed: true, rest: () =>
        {
            LoadGame();
            Assert.Equal(31, PlayerData.Core.CurrentLevelNumber);
        });
    }

    [Fact]
    public void ANameThatCannotBeSavedIsKeptAndThePlayerIsTold()
    {
        EnterRestaurant(new PreparedSave());
        var popup = OpenPopup<EnterNamePopup>();
        var obstacle = RefuseSaves();

        popup.InputField.Get<InputField>()!.Value = "Ada";
        Click(popup.ConfirmButton);
        RunFor(1.5f);

        Assert.False(BasePopup.IsOpen<EnterNamePopup>());
        Assert.Equal("Ada", PlayerData.Name);
        Assert.Contains("couldn't be saved", Assert.IsType<TutorialDialog>(BaseMessageBox.Head).Message);

        obstacle.Lift();
        // The name is not set again. Adding a coin saves the player's whole record, and the name
        // goes with it.
        PlayerData.Coins.Add(1, withSave: true);
        Restart(killed: true, rest: () => Assert.Equal("Ada", PlayerData.Instance.Load()!.Name));
    }

    [Fact]
    public void TheOpeningSceneGoesOnWhenTheNameCannotBeSaved()
    {
        EnterRestaurant(new PreparedSave { IsDayStarted = false });
        // The opening scene still has to play only if its lesson is not on the completed list, so
        // the prepared save must lose it as well as its started day.
        PlayerData.StoredData.CompletedTutorials.Remove((byte)TutorialId.Welcome);
        Watch(new Audience { Skips = true }, until: BasePopup.IsOpen<EnterNamePopup>);
        var popup = WaitForPopup<EnterNamePopup>();
        // The refusal lasts to the end of the method, so the last check still finds the storage
        // behind.
        using var refusal = RefuseSaves();

        Click(popup.ConfirmButton);
        RunUntil(() => BaseMessageBox.Head is TutorialDialog { State: ViewState.Open });
        Click("TutorialDialog/MessageText");
        SkipScene();

        Assert.True(PlayerData.Story.IsDayStarted);
        // Nothing was typed, so the name is a made-up one: Chef and one to six digits.
        Assert.Matches(@"^Chef\d{1,6}$", PlayerData.Name);
        Assert.False(Storage.IsUpToDate);
    }

    [Fact]
    public void AJournalThatTheDiskRefusesIsReadFromAtTheNextStartAndCarriedOutOnceThereIsRoom()
    {
        EnterRestaurant(new PreparedSave { Coins = 100 });
        var obstacle = RefusedDraft.Of(GiftsManager.Instance.FilePath);
        Storage.SaveTogether(() =>
        {
            // The refused file comes first, so that the player's file keeps its old coins.
            GiftsManager.Instance.Save();
            PlayerData.Coins.Add(400, withSave: true);
        });
        var journal = Storage.GetFilePath("Journal");
        Assert.True(File.Exists(journal));

        // The obstacle stays in place across this restart. The player's file still says 100 coins,
        // so the 500 can only come from the journal.
        Restart(killed: true, rest: () =>
        {
            LoadGame();
            Assert.Equal(500, PlayerData.Coins.Count);
            Assert.False(Storage.IsUpToDate);

            obstacle.Lift();
            // This save also carries out the waiting journal, which is then deleted; the last
            // restart finds 500 + 1 coins in the ordinary files.
            PlayerData.Coins.Add(1, withSave: true);
            Assert.True(Storage.IsUpToDate);
            Assert.False(File.Exists(journal));
            Restart(killed: true, rest: () =>
            {
                LoadGame();
                Assert.Equal(501, PlayerData.Coins.Count);
            });
        });
    }

    /// <summary>Makes every write of the player's record fail until the draft returned is let go.</summary>
    private static FileStream RefuseSaves() => RefusedDraft.Of(PlayerData.Instance.FilePath);
}
