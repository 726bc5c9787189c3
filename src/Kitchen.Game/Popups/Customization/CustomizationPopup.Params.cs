using Kitchen.World;

namespace Kitchen.Popups;

public sealed partial class CustomizationPopup
{
    /// <summary>What the popup is opened with, under the key "Params".</summary>
    public sealed class Params
    {
        public LocationGroup Customizable { get; set; } = null!;

        public byte CurrentCustomization { get; set; }

        public bool IsPremiumCustomization { get; set; }

        /// <summary>Takes the chosen look once its build animation has ended.</summary>
        public Action<byte>? CompleteHandler { get; set; }

        public Action? CancelHandler { get; set; }
    }
}
