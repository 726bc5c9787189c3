/*
 * Describes one pack of a booster or a sauce and exchanges it for coins. The Offer methods put the
 * kind and its catalogue data into a ViewParam, which OnOpenStart unpacks into _pack, _isBonus and
 * the matching type field. A click on the buy button works from those fields: it raises a click
 * event, asks LevelFlow.CanPay, runs Exchange inside one save, raises a success event and closes
 * the popup.
 */
using Kitchen.Bonuses;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;
using Hint = Kitchen.Localization.Texts.Popup.BuyConsumable.Hint;

namespace Kitchen.Popups;

/// <summary>Sells a pack of one booster or sauce for coins, or sends the player to the bank for more of those.</summary>
public sealed class BuyConsumablePopup : AnimatedPopup
{
    /// <summary>Takes a <see cref="BoosterType"/> or a <see cref="BonusType"/>.</summary>
    public const string TypeKey = "TypeKey";

    /// <summary>Takes the pack's <see cref="Bank.ConsumableData"/>.</summary>
    public const string DataKey = "DataKey";

    [Bind("Ribbon/Title")] private Text _boosterNameText = null!;
    [Bind] private SpriteRenderer _boosterSprite = null!;
    [Bind] private Text _boosterCountText = null!;
    [Bind] private Text _hintText = null!;
    [Bind, PositiveSound] private Button _buyButton = null!;
    [Bind("BuyButton/Content/Label")] private Text _buyButtonText = null!;

    private Bank.ConsumableData _pack = new();
    private BoosterType _boosterType;
    private BonusType _bonusType;
    /// <summary>
    /// Tells which of the two type fields counts; the other may still hold the kind from an earlier
    /// opening.
    /// </summary>
    private bool _isBonus;

    /// <summary>Raised whether or not the player can pay.</summary>
    public static event Action<Bank.ConsumableData>? BuyBoosterButtonClicked;

    /// <inheritdoc cref="BuyBoosterButtonClicked"/>
    public static event Action<Bank.ConsumableData>? BuyBonusButtonClicked;

    /// <summary>
    /// Raised after the coins and goods have changed hands but before the popup closes, so
    /// listeners already find the new amounts in PlayerData.
    /// </summary>
    public static event Action<BoosterType, Bank.ConsumableData>? BoosterPurchaseSucceeded;

    public static event Action<BonusType, Bank.ConsumableData>? BonusPurchaseSucceeded;

    /// <summary>Opens the popup on the catalogue's pack of a booster.</summary>
    public static void Offer(BoosterType boosterType) => Offer(boosterType, Bank.GetBoosterData(boosterType));

    /// <summary>Opens the popup on the catalogue's pack of a sauce.</summary>
    public static void Offer(BonusType bonusType) => Offer(bonusType, Bank.GetBonusData(bonusType));

    protected override void OnCreate()
    {
        base.OnCreate();
        _buyButton.Click += OnBuyButtonClicked;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (viewParam is null)
            return;

        var kind = viewParam[TypeKey];
        _pack = (Bank.ConsumableData)viewParam[DataKey];
        // Only BoosterType is tested for, and whatever else arrives is cast to BonusType. A third
        // kind of goods would need its own branch here, in the click and in Exchange.
        _isBonus = kind is not BoosterType;
        if (_isBonus)
            _bonusType = (BonusType)kind;
        else
            _boosterType = (BoosterType)kind;

        (_boosterNameText.Value, _hintText.Value) = _isBonus ? Describe(_bonusType) : Describe(_boosterType);
        // The sprite is looked up by the enum member's name, as in Booster/Hammer or
        // Bonus/LavaSauce, so renaming a member changes the path.
        _boosterSprite.SetSprite(_isBonus ? $"Bonus/{kind}" : $"Booster/{kind}");
        _boosterCountText.Value = $"x{_pack.Count}";
        _buyButtonText.Value = $"<q=Coin> {_pack.Price}";
    }

    /// <summary>
    /// Passing the kind as Enum boxes it with its own type, by which OnOpenStart tells a booster
    /// from a sauce.
    /// </summary>
    private static void Offer(Enum kind, Bank.ConsumableData pack)
    {
        var offer = new ViewParam(TypeKey, kind);
        offer.Add(DataKey, pack);
        PopupManager.Open<BuyConsumablePopup>(offer);
    }

    /// <summary>
    /// A booster without an arm here throws when the popup opens, so a new member needs its texts
    /// first.
    /// </summary>
    private static (string Name, string Hint) Describe(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Hammer => (Texts.Booster.Hammer, Hint.Booster.Hammer),
        BoosterType.Whisk => (Texts.Booster.Whisk, Hint.Booster.Whisk),
        BoosterType.Glove => (Texts.Booster.Glove, Hint.Booster.Glove),
        BoosterType.Burner => (Texts.Booster.Burner, Hint.Booster.Burner),
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType)),
    };

    private static (string Name, string Hint) Describe(BonusType bonusType) => bonusType switch
    {
        BonusType.BombSauce => (Texts.Bonus.BombSauce, Hint.Bonus.BombSauce),
        BonusType.SecretSauce => (Texts.Bonus.SecretSauce, Hint.Bonus.SecretSauce),
        BonusType.LavaSauce => (Texts.Bonus.LavaSauce, Hint.Bonus.LavaSauce),
        BonusType.ComboSauce => (Texts.Bonus.ComboSauce, Hint.Bonus.ComboSauce),
        _ => throw new ArgumentOutOfRangeException(nameof(bonusType)),
    };

    private void OnBuyButtonClicked()
    {
        (_isBonus ? BuyBonusButtonClicked : BuyBoosterButtonClicked)?.Invoke(_pack);
        // On a refusal the method ends with no coins spent, no goods added and no success event,
        // and it does not close the popup.
        if (!LevelFlow.CanPay(_pack.Price))
            return;

        // Payment and goods share one SaveTogether call, so that a save does not record the coins
        // as gone without the goods.
        Storage.SaveTogether(Exchange);
        if (_isBonus)
            BonusPurchaseSucceeded?.Invoke(_bonusType, _pack);
        else
            BoosterPurchaseSucceeded?.Invoke(_boosterType, _pack);
        BackPressed();
    }

    /// <summary>
    /// Relies on the caller having checked the price. For a pack of 3 at 100 coins, it spends 100
    /// and adds 3 of the current kind.
    /// </summary>
    private void Exchange()
    {
        PlayerData.Coins.Spend(_pack.Price);
        if (_isBonus)
            PlayerData.Bonuses.Add(_bonusType, _pack.Count);
        else
            PlayerData.Boosters.Add(_boosterType, _pack.Count);
    }
}
