using Kitchen.Boards;

namespace Kitchen.Tests.Boards;

/// <summary>A test on the board, which keeps a log of the events of a move.</summary>
public abstract class BoardTest : GameTest
{
    /// <summary>Fields for a level in which no new chips enter.</summary>
    protected const string NoRefill = "generators: marked";

    protected BoardTest()
    {
        Board.InputStateChanged += (isOn, reason) => Events.Add($"{(isOn ? "on" : "off")} {reason}");
        Board.MoveCompleted += () => Events.Add("MoveCompleted");
        SequenceManager.Succeeded += cells => Events.Add($"Succeeded {cells.Count}");
        SequenceManager.Failed += () => Events.Add("Failed");
        ShuffleManager.Shuffled += () => Events.Add("Shuffled");
    }

    protected List<string> Events { get; } = [];

    /// <summary>The views of a kind that are out of their pool.</summary>
    protected static List<T> Shown<T>()
        where T : Component => BoardView.Container.GetAll<T>();

    /// <summary>Every chip is on its own cell, and its view rests there, whole and visible; no other view is left.</summary>
    protected static void AssertSettled()
    {
        RunFor(1);
        var chips = Board.Chips.Values.OfType<ColoredChip>().ToList();
        Assert.Equal(chips.Select(chip => chip.View).ToHashSet(), [.. Shown<ColoredChipView>()]);
        Assert.Equal(chips.Count, chips.DistinctBy(chip => chip.View).Count());
        foreach (var chip in chips)
        {
            Assert.Same(chip, Board.GetChip(chip.Index));
            Assert.InRange(Vector3.Distance(chip.Index.GetSlotPosition(), chip.View.Container.Position), 0, 0.001f);
            Assert.Equal((1, 1), (chip.View.Sprite.Alpha, chip.View.Container.Scale.X));
            Assert.Same(Assets.Sprite(ChipSprites.NameOf(chip.Color)), chip.View.Sprite.Sprite);
            Assert.False(chip.View.HighlightSprite!.Enabled || chip.View.OutlineSprite.Enabled);
        }

        Assert.Empty(Shown<SequenceConnectorView>());
    }
}
