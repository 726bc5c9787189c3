using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>Opens the look pickers, previews what they select, and keeps or undoes the choice. One group at a time.</summary>
public static class CustomizationManager
{
    /// <summary>The player has given a group a look: its id, the look, and whether that is a premium one.</summary>
    public static event Action<string, byte, bool>? Changed;

    public static CustomizationPopup.Params PopupParams { get; } = new();

    public static PremiumCustomizationPopup.Params PremiumPopupParams { get; } = new();

    /// <summary>The group that previews act on.</summary>
    public static LocationGroup? Current { get; private set; }

    /// <summary>Lets the player restyle a shown group.</summary>
    public static void Customize(LocationGroup group)
    {
        // The location stays live under a picker, whose preview a second one would strand.
        if (!BasePopup.IsStackEmpty)
            return;

        FinishPendingChoice();
        group.UpdateObstacle(walkable: true);
        Customize(group, look => OnCompleted(group, look), () => OnCancel(group));
    }

    /// <summary>Lets the player pick a look for a step of the story, whose handlers deal with the outcome.</summary>
    public static void Customize(LocationGroup group, Action<byte> completed, Action canceled)
    {
        FinishPendingChoice();
        Current = PopupParams.Customizable = group;
        PopupParams.CurrentCustomization = group.CurrentCustomization;
        PopupParams.IsPremiumCustomization = group.IsPremiumCustomization;
        PopupParams.CompleteHandler = completed;
        PopupParams.CancelHandler = canceled;
        PopupManager.Open<CustomizationPopup>(new ViewParam(LookPickerPopup.PopupParams, PopupParams));
    }

    /// <summary>Shows a premium look on its group and offers it for sale.</summary>
    public static void PremiumCustomize(PremiumProduct product)
    {
        FinishPendingChoice();
        if (LocationManager.Get(product.LocationGroupId) is not { } group)
        {
            Log.Error($"[CustomizationManager] Object with id: {product.LocationGroupId} not found");
            return;
        }

        Current = PremiumPopupParams.Customizable = group;
        PremiumPopupParams.PremiumProduct = product;
        PremiumPopupParams.CompleteHandler = look => OnCompleted(group, look);
        PremiumPopupParams.CancelHandler = () => OnCancel(group);
        PopupManager.Open<PremiumCustomizationPopup>(new ViewParam(LookPickerPopup.PopupParams, PremiumPopupParams));
    }

    /// <summary>Previews a look on the current group; nothing is recorded.</summary>
    public static void SetCustomization(byte customizationId, bool isPremium)
    {
        if (Current.IsAlive())
            LocationFacade.Factory.ChangeGroupCustomization(Current, customizationId, isPremium);
    }

    /// <summary>A confirmed look is only kept once its build animation has ended; this ends it now.</summary>
    internal static void FinishPendingChoice() => Current.OrNull()?.FinishBuildAnimation();

    /// <summary>Takes a group back from its preview to the look that it has.</summary>
    internal static void Restore(LocationGroup group)
    {
        if (!group.IsAlive())
            return;
        LocationFacade.Factory.ChangeGroupCustomization(group, group.CurrentCustomization, group.IsPremiumCustomization);
        group.UpdateObstacle(walkable: false);
    }

    private static void OnCompleted(LocationGroup group, byte customizationId)
    {
        group.CurrentCustomization = customizationId;
        group.UpdateObstacle(walkable: false);
        group.GetOrCreateSavedState();
        Changed?.Invoke(group.Id, customizationId, group.IsPremiumCustomization);
    }

    private static void OnCancel(LocationGroup group)
    {
        Restore(group);
        if (Current == group)
            Current = null;
    }
}
