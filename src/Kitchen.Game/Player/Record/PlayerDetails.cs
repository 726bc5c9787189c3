using Kitchen.Foundation;
using Kitchen.Online;

namespace Kitchen.Player;

/// <summary>The device and account details that are uploaded beside the player record.</summary>
public static class PlayerDetails
{
    public static Model Get() => new()
    {
        AppVersion = Application.Version,
        BuildNumber = int.TryParse(Version.BuildNumber, out var number) ? number : 0,
        DeviceId = Outside.Get<IBackendClient>().DeviceId,
        GooglePlayId = GameServicesManager.User?.Id ?? "",
        DeltaDnaId = DeltaDna.UserId,
    };

    /// <summary>The names and their order are the upload's format.</summary>
    public sealed class Model
    {
        public string? AppVersion { get; set; }
        public int BuildNumber { get; set; }
        public string? DeviceId { get; set; }
        public string? GooglePlayId { get; set; }
        public string? GameCenterId { get; set; }
        public string? DeltaDnaId { get; set; }
    }
}
