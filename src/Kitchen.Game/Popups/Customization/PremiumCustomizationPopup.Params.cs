using Kitchen.World;

namespace Kitchen.Popups;

public sealed partial class PremiumCustomizationPopup
{
    /// <summary>What the popup is opened with, under the key "Params".</summary>
    public sealed class Params
    {
        public LocationGroup Customizable { get; set; } = null!;

        public PremiumProduct PremiumProduct { get; set; } = null!;

        /// <summary>Takes the product's look once its build animation has ended.</summary>
        public Action<byte>? CompleteHandler { get; set; }

        public Action? CancelHandler { get; set; }
    }
}
