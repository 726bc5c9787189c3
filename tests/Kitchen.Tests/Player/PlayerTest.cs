using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Services;

namespace Kitchen.Tests.Player;

/// <summary>The player's state and the stand-ins on an engine with no scene, so that nothing happens unasked.</summary>
public abstract class PlayerTest : EngineTest
{
    protected PlayerTest() => Boot();

    protected static int Saves => PlayerData.StoredData.Version;

    /// <summary>Goes on in a new process on the same saves, after a kill.</summary>
    protected static void Reopen(Action rest, TimeSpan after = default) => Restart(
        () =>
        {
            Boot();
            rest();
        },
        after,
        killed: true);

    protected static void SetLevels(int count) =>
        CoreLevelsData.Sync([.. Enumerable.Repeat(new CoreLevelsData.LevelData(), count)]);

    protected static byte[] Hex(string text) => Convert.FromHexString(string.Concat(text.Where(char.IsAsciiHexDigit)));

    protected static int CountLogged(string fragment) => Logged.Count(entry => entry.Message.Contains(fragment));

    private static void Boot()
    {
        LocalServices.Install();
        MainThreadHelper.Initialize();
        PlayerData.Initialize();
    }
}
