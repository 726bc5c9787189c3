using System.Text.Json.Nodes;
using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>What changes hands in a reward or a purchase. A part that is null is left out; an empty list is sent.</summary>
public readonly record struct Products(
    List<Item>? Items = null, List<VirtualCurrency>? VirtualCurrencies = null, RealCurrency? RealCurrency = null)
{
    /// <summary>Sorts rewards into items and currencies, keeping their order.</summary>
    public static Products Of(IEnumerable<Reward> rewards)
    {
        var (items, currencies) = (new List<Item>(), new List<VirtualCurrency>());
        foreach (var (type, count) in rewards.Select(reward => (reward.RewardType, reward.Count)))
        {
            if (type is RewardType.Coin or RewardType.Cash or RewardType.Stars)
                currencies.Add(new(count, type == RewardType.Coin ? VirtualCurrency.Coins : $"{type}"));
            else
                items.Add(new(count, $"{type}", ItemTypeOf(type)));
        }

        return new(items, currencies);
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject();
        if (Items is not null)
            json["items"] = new JsonArray([.. Items.Select(item => item.ToJson())]);
        if (VirtualCurrencies is not null)
            json["virtualCurrencies"] = new JsonArray([.. VirtualCurrencies.Select(currency => currency.ToJson())]);
        if (RealCurrency is { } money)
            json["realCurrency"] = new JsonObject { ["realCurrencyType"] = money.Type, ["realCurrencyAmount"] = money.Amount };
        return json;
    }

    private static string ItemTypeOf(RewardType type) => type switch
    {
        RewardType.Hammer or RewardType.Whisk or RewardType.Glove or RewardType.Burner => Item.Booster,
        RewardType.BombSauce or RewardType.LavaSauce or RewardType.ComboSauce => Item.Bonus,
        _ => $"{type}",
    };
}

/// <summary>So many of something that is not a currency.</summary>
public readonly record struct Item(int Amount, string Name, string Type)
{
    public const string Booster = "Booster";
    public const string Bonus = "Bonus";

    public JsonObject ToJson() =>
        new() { ["item"] = new JsonObject { ["itemAmount"] = Amount, ["itemName"] = Name, ["itemType"] = Type } };
}

/// <summary>An amount of one of the game's currencies, which are all reported as earned by play.</summary>
public readonly record struct VirtualCurrency(long Amount, string Name, VirtualCurrencyType Type = VirtualCurrencyType.GRIND)
{
    public const string Coins = "Coins";
    public const string Stars = "Stars";

    public JsonObject ToJson() => new()
    {
        ["virtualCurrency"] = new JsonObject
        {
            ["virtualCurrencyAmount"] = Amount,
            ["virtualCurrencyName"] = Name,
            ["virtualCurrencyType"] = $"{Type}",
        },
    };
}

/// <summary>Money in hundredths, with its ISO 4217 code.</summary>
public readonly record struct RealCurrency(int Amount, string Type);

/// <summary>How a currency is come by.</summary>
public enum VirtualCurrencyType
{
    GRIND,
    PREMIUM,
    PREMIUM_GRIND,
}
