using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tests.Boards;
using Kitchen.Tutorials;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Bonuses;

/// <summary>A test on a board whose meter is shown and which neither hints nor is reshuffled for want of a chain.</summary>
public abstract class BonusTest : BoardTest
{
    protected BonusTest()
    {
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.SecretSauceCharging);
        Board.InputStateChanged += (_, _) => HintManager.PredefinedIndices = [];
    }

    protected static void Play(string picture, string fields = NoRefill, params string[] marks)
    {
        BuildLevel(picture.Replace('/', '\n'), fields, [.. marks.Select(mark => mark.Replace('/', '\n'))]);
        HintManager.PredefinedIndices = [];
        StartLevel();
    }

    protected static string Picture() => BoardPicture().Replace('\n', '/');

    protected static string Filled(char sign) =>
        string.Join('/', Enumerable.Repeat(string.Join(' ', new string(sign, 11).ToArray()), 9));

    /// <summary>
    /// The board has settled, every sauce idles on its cell, and no effect, veil or borrowed layer is left over.
    /// </summary>
    protected static void AssertTidy()
    {
        RunFor(2.5f);
        AssertSettled();
        var sauces = Board.Chips.Values.OfType<SauceChip>().ToList();
        Assert.Equal(sauces.Select(sauce => sauce.BaseView).ToHashSet(), [.. Out<SauceChipView>()]);
        foreach (var sauce in sauces)
        {
            // A plate holds its chip a little higher than the cell.
            if (!PlatesAndDishesManager.IsExists(sauce.Index))
                Assert.InRange(Vector3.Distance(sauce.Index.GetSlotPosition(), sauce.BaseView.Container.Position), 0, 0.001f);
            Assert.Equal(("Idle", 1), (sauce.BaseView.Animation.Current!.Name, sauce.BaseView.Animation.Alpha));
        }

        Assert.DoesNotContain(Out<LevelFx>(), effect => effect.Node.GetAbove<SauceChipView>() is null);
        Assert.DoesNotContain(Out<PoolableFx>(), effect => effect.IsPlaying);
        Assert.Empty(Out<SelectedSquareView>());
        Assert.DoesNotContain(Out<Fade>(), fade => fade.Node.Layer == LayerHelper.BoardHighlight);
        Assert.DoesNotContain(
            Node.Roots.SelectMany(root => root.GetAll<ChipView>()), view => view.Node.Layer != LayerHelper.Default);
        Assert.False(CameraManager.GetCamera(LayerHelper.MessageBox)!.CullingMask.Contains(LayerHelper.BoardHighlight));
    }

    /// <summary>The active components of a kind, wherever they are.</summary>
    protected static List<T> Out<T>()
        where T : Component => [.. Node.Roots.SelectMany(root => root.GetAll<T>()).Where(each => each.Node.IsActiveInTree)];
}
