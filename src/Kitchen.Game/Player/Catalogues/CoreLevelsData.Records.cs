using Kitchen.Boards;
using ProtoBuf;

namespace Kitchen.Player;

public sealed partial class CoreLevelsData
{
    /// <summary>One level. A cell is column × 9 + row; an empty list means that the level has none of that kind.</summary>
    [ProtoContract]
    public sealed class LevelData
    {
        [ProtoMember(1)] public TokenGeneratorData TokenGeneratorData { get; set; } = new();
        [ProtoMember(2)] public byte MovesCount { get; set; }
        [ProtoMember(3)] public TargetData? AdditionalTarget { get; set; }
        [ProtoMember(4)] public List<CustomerData> Customers { get; set; } = [];
        [ProtoMember(5)] public List<byte> EnabledSlots { get; set; } = [];
        [ProtoMember(6)] public List<GeneratorData> Generators { get; set; } = [];
        [ProtoMember(7)] public List<byte> EnabledColors { get; set; } = [];
        [ProtoMember(8)] public List<byte> SlotsWithRandomColors { get; set; } = [];
        [ProtoMember(9)] public List<ConcreteColorData> ConcreteColors { get; set; } = [];
        [ProtoMember(10)] public List<byte> BombSauce { get; set; } = [];
        [ProtoMember(11)] public List<byte> SecretSauce { get; set; } = [];
        [ProtoMember(12)] public List<byte> LavaSauce { get; set; } = [];
        [ProtoMember(13)] public List<byte> ComboSauce { get; set; } = [];
        [ProtoMember(14)] public List<byte> SaltShakers { get; set; } = [];
        [ProtoMember(15)] public List<byte> SaltShakerOuts { get; set; } = [];
        [ProtoMember(16)] public List<byte> PlatesAndDishes { get; set; } = [];
        [ProtoMember(17)] public List<PlatesAndDishesConnectorData> PlatesAndDishesConnectors { get; set; } = [];
        [ProtoMember(18)] public List<ToGoBagData> ToGoBags { get; set; } = [];
        [ProtoMember(19)] public List<byte> Tablecloth { get; set; } = [];
        [ProtoMember(20)] public List<DestructibleWallData> DestructibleWalls { get; set; } = [];
        [ProtoMember(21)] public List<IndestructibleWallData> IndestructibleWalls { get; set; } = [];
        [ProtoMember(22)] public List<byte> WallConnectors { get; set; } = [];
        [ProtoMember(23)] public List<IceData> Ice { get; set; } = [];
        [ProtoMember(24)] public List<FoodBoxData> FoodBoxes { get; set; } = [];
        [ProtoMember(25)] public List<TeleportData> Teleports { get; set; } = [];
        [ProtoMember(26)] public List<FoodTrayData> FoodTrays { get; set; } = [];
        [ProtoMember(27)] public List<FoodTrayCoveringData> FoodTrayCovering { get; set; } = [];
        [ProtoMember(28)] public bool IsHard { get; set; }
        [ProtoMember(29)] public float PrestigeGoalThreshold { get; set; }

        /// <summary>Whether the level starts with a plate or ice on the cell.</summary>
        public bool HasLayeredChipModifier(byte cell) => PlatesAndDishes.Contains(cell) || Ice.Exists(ice => ice.Index == cell);
    }

    /// <summary>A level's tuning of the adaptive colour generator.</summary>
    [ProtoContract]
    public sealed class TokenGeneratorData
    {
        [ProtoMember(1)] public int DefaultPoints { get; set; } = 1;
        [ProtoMember(2)] public int HelpAddedPoints { get; set; }
        [ProtoMember(3)] public int HinderDeprivePoints { get; set; }
        [ProtoMember(4)] public float SlotsPercentageLimit { get; set; }
        [ProtoMember(5)] public int SlotsPercentAddedPoints { get; set; }
        [ProtoMember(6)] public int SlotsPercentDeprivePoints { get; set; }
        [ProtoMember(7)] public int HelpStreakValue { get; set; }
        [ProtoMember(8)] public int HinderStreakValue { get; set; }
    }

    /// <summary>What a goal asks the player to collect.</summary>
    public enum TargetType : byte
    {
        SimpleChip,
        SaltShaker,
        ToGoBag,
        Tablecloth,
        BurntLayers,
        StickyHoney,
        PlatesAndDishes,
    }

    /// <summary>A level's goal beside serving its customers.</summary>
    [ProtoContract]
    public sealed class TargetData
    {
        [ProtoMember(1)] public TargetType TargetType { get; set; }
        [ProtoMember(2)] public ushort Count { get; set; }
    }

    /// <summary>A customer's look.</summary>
    public enum CustomerType : byte
    {
        WomanCasual,
        WomanPunk,
        WomanFitness,
        ManCasual,
        ManPunk,
        ManOffice,
        OldmanCasual,
        OldmanFisher,
        OldmanGardener,
        Customer10,
        Customer11,
        Customer12,
        Customer13,
        Customer14,
        Customer15,
        Customer16,
        Customer17,
    }

    /// <summary>One customer and what they order.</summary>
    [ProtoContract]
    public sealed class CustomerData
    {
        [ProtoMember(1)] public CustomerType CustomerType { get; set; }
        [ProtoMember(2)] public List<CustomerOrderData> Orders { get; set; } = [];
    }

    /// <summary>An order for chips of one colour.</summary>
    [ProtoContract]
    public sealed class CustomerOrderData
    {
        [ProtoMember(1)] public ChipColor Color { get; set; }
        [ProtoMember(2)] public byte Count { get; set; }
    }

    /// <summary>A cell that drops new chips, those of its queue first.</summary>
    [ProtoContract]
    public sealed class GeneratorData
    {
        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public List<ChipColor> Queue { get; set; } = [];
    }

    /// <summary>A cell that starts with a chip of a fixed colour.</summary>
    [ProtoContract]
    public sealed class ConcreteColorData
    {
        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public ChipColor Color { get; set; }
    }

    /// <summary>Tape between two plates.</summary>
    [ProtoContract]
    public sealed class PlatesAndDishesConnectorData
    {
        [ProtoMember(1)] public byte From { get; set; }
        [ProtoMember(2)] public byte To { get; set; }
    }

    /// <summary>A to-go bag.</summary>
    [ProtoContract]
    public sealed class ToGoBagData
    {
        public const byte MaxLayersCount = 5;

        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public byte LayersCount { get; set; }
    }

    /// <summary>A wall that breaks, below its cell when horizontal and else to its right.</summary>
    [ProtoContract]
    public sealed class DestructibleWallData
    {
        public const byte MaxLayersCount = 3;

        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public bool IsHorizontal { get; set; }
        [ProtoMember(3)] public byte LayersCount { get; set; }
    }

    /// <summary>A wall that never breaks, below its cell when horizontal and else to its right.</summary>
    [ProtoContract]
    public sealed class IndestructibleWallData
    {
        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public bool IsHorizontal { get; set; }
    }

    /// <summary>Ice over a cell.</summary>
    [ProtoContract]
    public sealed class IceData
    {
        public const byte MaxLayersCount = 3;

        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public byte LayersCount { get; set; }
    }

    /// <summary>A food box; two layers stand for the flipped form.</summary>
    [ProtoContract]
    public sealed class FoodBoxData
    {
        public const byte MaxLayersCount = 2;

        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public byte LayersCount { get; set; }
    }

    /// <summary>A teleport pair. The format carries it; the board builds nothing from it.</summary>
    [ProtoContract]
    public sealed class TeleportData
    {
        [ProtoMember(1)] public byte In { get; set; }
        [ProtoMember(2)] public byte Out { get; set; }
    }

    /// <summary>A food tray area. The format carries it; the board builds nothing from it.</summary>
    [ProtoContract]
    public sealed class FoodTrayData
    {
        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public byte Height { get; set; }
        [ProtoMember(3)] public byte Width { get; set; }
    }

    /// <summary>The cover of a food tray. The format carries it; the board builds nothing from it.</summary>
    [ProtoContract]
    public sealed class FoodTrayCoveringData
    {
        public const byte MaxLayersCount = 2;

        [ProtoMember(1)] public byte Index { get; set; }
        [ProtoMember(2)] public byte LayersCount { get; set; }
    }
}
