/*
 * Checks how the player's record is encrypted, uploaded on a timer and deleted. Once syncing is on
 * and the welcome tutorial is done, a tick every 120 seconds sends the record; the tests reach it
 * by running one long frame. What arrived is read from Account, the server's own entry for this
 * device, which is available even when the game is not logged in.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Kitchen.Bonuses;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Services;
using Kitchen.Tutorials;

namespace Kitchen.Tests.Online;

public sealed class UploadTests : OnlineTest
{
    [Fact]
    public void TheCipherAgreesWithAnIndependentImplementation()
    {
        (GameSparksSettings.EncryptionKey, GameSparksSettings.EncryptionIV) = (new string('k', 32), new string('v', 16));

        // printf 'Zoë' | openssl enc -aes-256-cbc -K 6b6b... -iv 7676... -base64
        Assert.Equal("4WVKA1IfRxl1mSebffdHfQ==", Encryptor.Encrypt("Zoë"));

        // AES itself would take a key of 16 bytes, but the encryptor must refuse it and not fall
        // back to the weaker variant.
        GameSparksSettings.EncryptionKey = new string('k', 16);
        Assert.Throws<CryptographicException>(() => Encryptor.Encrypt("Zoë"));
    }

    [Fact]
    public void TheUploadIsTheRecordAsJsonAndOutlivesARestart()
    {
        // With the platform's player service refusing, its two ids must appear in the details as
        // empty text.
        LocalServices.Player.Refuses = true;
        Await(GameServicesManager.Authenticate());
        LogIn();
        var record = PlayerData.StoredData;
        // The value is the original less the offset: 3 - (-2) = 5, which is checked after
        // decryption. The upload has to carry the two parts, not the sum.
        record.Coins = record.Cash = record.Stars = record.Lives = new() { OriginalValue = 3, Offset = -2 };
        (record.Name, record.Winstreak, record.CompletedTutorials) = ("Zoë", -3, [0, 2]);
        PlayerData.Boosters.Unlock(BoosterType.Glove);
        DataManager.Sync();

        RunFrameOf(120);

        // Decrypting after a restart also proves that the key and the vector were saved.
        Reconnect(() =>
        {
            const string five = """{"OriginalValue":3,"Offset":-2}""";
            Assert.Equal(
                $$$"""
                {"Version":1,"Name":"Zoë","Coins":{{{five}}},"Cash":{{{five}}},"Stars":{{{five}}},"Lives":{{{five}}},
                "LifeCountdownTimestamp":0,"Segment":0,"Boosters":[{"Type":2,"Powerup":{"IsUnlocked":true,"Count":0}}],
                "Bonuses":[],"CurrentLevelNumber":0,"Winstreak":-3,"LevelProgress":[],"CompletedTutorials":[0,2],
                "CurrentLocationId":0,"LocationsProgress":[],"LocationStory":[],"DurationEndlessLives":-1}
                """.ReplaceLineEndings(""),
                Encryptor.Decrypt(Account.PlayerData!));
            Assert.Equal(5, Encryptor.Decrypt<PlayerData.Model>(Account.PlayerData!)!.Coins.Value);

            var details = JsonNode.Parse(Encryptor.Decrypt(Account.PlayerDetails!))!.AsObject();
            Assert.Equal(
                ["AppVersion", "BuildNumber", "DeviceId", "GooglePlayId", "GameCenterId", "DeltaDnaId"],
                details.Select(entry => entry.Key));
            Assert.Equal(
                (Device.Id, "", ""),
                (details.GetText("DeviceId"), details.GetText("GooglePlayId"), details.GetText("GameCenterId")));
        });
    }

    [Fact]
    public void UploadsBeginAfterTheWelcomeAndSkipTicksWhileOffline()
    {
        LogIn();
        DataManager.Sync();
        // Another tutorial does not start the timer, so 500 seconds bring no upload.
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.ToqueCash);
        Assert.Equal(0, UploadsAfter(500));

        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.Welcome);
        // Completing the welcome twice must not start a second timer; the single start line in the
        // log confirms it below.
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.Welcome);
        // The spans add up from left to right: nothing at 119 seconds, the first upload at 120,
        // the second at 240.
        Assert.Equal((0, 1, 2), (UploadsAfter(119), UploadsAfter(1), UploadsAfter(120)));

        LocalServices.Backend.IsReachable = false;
        // The offline tick is skipped, not saved up: the count stays at 2 and the next tick adds
        // just one.
        Assert.Equal(2, UploadsAfter(120));
        LocalServices.Backend.IsReachable = true;
        Assert.Equal((3, 1), (UploadsAfter(120), CountLogged("Auto sync timer started.")));

        // Returns the total so far, not the uploads of this span. The two extra frames let the
        // answer come in after the tick.
        static int UploadsAfter(float seconds)
        {
            RunFrameOf(seconds);
            RunFrames(2);
            return CountLogged("Data sync completed successfully.");
        }
    }

    [Fact]
    public void DeletionAlwaysAnswersButNeedsALoginAndALine()
    {
        // Written straight into the server's account, so there is something to lose before the
        // game has uploaded anything.
        Account.PlayerData = "earlier";
        Assert.False(Await(PlayerDataManager.DeletePlayerData()));

        LogIn();
        LocalServices.Backend.IsReachable = false;
        // Offline the call must still end, with false, and leave the stored data as it was.
        Assert.False(Await(PlayerDataManager.DeletePlayerData()));
        Assert.NotNull(Account.PlayerData);

        LocalServices.Backend.IsReachable = true;
        Assert.True(Await(PlayerDataManager.DeletePlayerData()));
        Assert.Null(Account.PlayerData);
    }
}
