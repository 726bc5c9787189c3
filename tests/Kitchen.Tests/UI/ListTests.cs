/*
 * Checks the layout, scrolling and floating item of vertical and horizontal lists. MakeList builds
 * a list 6 units long with an indent of 0.5 and gaps of 0.2, filled with rows of size 1, and Along
 * turns both directions into one growing coordinate. The expected places follow from that: the
 * first row is centred at -3 + 0.5 + 0.5 = -2, and each next one lies 1.2 further on.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class ListTests : InterfaceTest
{
    /// <summary>
    /// Has to be in the table before a list asks for its first Row, since the list gets its rows
    /// from the Recycler by type; xUnit runs this constructor anew for each test.
    /// </summary>
    public ListTests() =>
        Recycler.Table[typeof(Row)] = Parse("{Row: {size: [1, 1], useAutoSize: false}, Button: , RectCollider: }");

    public static TheoryData<bool> BothWays => [true, false];

    [Theory]
    [MemberData(nameof(BothWays))]
    public void ItemsFollowEachOtherAndCloseTheirGaps(bool isVertical)
    {
        var list = MakeList(isVertical, 3);
        AssertPlaces(list, "0 at -2", "1 at -0.8", "2 at 0.4");

        list.Insert<Row, int>(0, 7);
        // Remove takes an index, not a value: from 7, 0, 1, 2 it drops the row holding 1. Index 9
        // is out of range and is ignored, while Insert beyond the count throws.
        list.Remove(2);
        list.Remove(9);
        AssertPlaces(list, "7 at -2", "0 at -0.8", "2 at 0.4");

        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert<Row, int>(4, 8));
        list.Clear();
        Assert.Null(Scenes.Find<Row>());
    }

    /// <summary>
    /// Row 5 lies at 4 before scrolling. The centre is 0.25, halfway between the indent at -2.5 and
    /// the end at 3, and the end anchor is 3 - 0.5 = 2.5. Row 19 cannot get to the centre because
    /// the list stops with its last row at 2.5, and row 0 cannot leave -2.
    /// </summary>
    [Theory]
    [InlineData(true, 5, ListView.AnchorPosition.StartListArea, -2)]
    [InlineData(false, 5, ListView.AnchorPosition.Center, 0.25)]
    [InlineData(true, 5, ListView.AnchorPosition.EndListArea, 2.5)]
    [InlineData(false, 19, ListView.AnchorPosition.Center, 2.5)]
    [InlineData(true, 0, ListView.AnchorPosition.EndListArea, -2)]
    public void ShowBringsAnItemToItsAnchorAsFarAsTheEndsAllow(
        bool isVertical, int index, ListView.AnchorPosition anchor, double place)
    {
        var list = MakeList(isVertical, 20);

        list.Show(index, anchor);
        RunFrames(5);

        Assert.Equal(place, Along(list, list.Items[index].Position), 3);
    }

    [Theory]
    [MemberData(nameof(BothWays))]
    public void ADragBeyondTheStartIsHalvedAndSpringsBack(bool isVertical)
    {
        var list = MakeList(isVertical, 20);

        PressPointer(At(0, 0));
        // The pointer travels 2 units towards the end of the list, which pulls the first row away
        // from the start; past that limit the container follows by only half, so 1.
        GlidePointer(isVertical ? At(0, -2) : At(2, 0));
        RunFrames(2);
        Assert.Equal(1, Along(list, list.Container.Position), 3);

        ReleasePointer();
        Assert.Equal(5 / 6.0, Along(list, list.Container.Position), 3);
        RunFor(2);
        Assert.Equal(0, Along(list, list.Container.Position), 3);
    }

    [Fact]
    public void AFlickCoastsWithoutClickingAndATapClicks()
    {
        var list = MakeList(true, 100);
        // Puts row 10 at 0.25. After nearly 8 units of scrolling, row 17, which was 8.4 further
        // on, lies in view near the middle and can be clicked.
        list.Show(10, ListView.AnchorPosition.Center);
        Button.StaticClick += button => Trace.Add($"{button.Node.Get<Row>()!.Data}");
        var start = list.Container.Position.Y;

        // Twelve units a second, losing a thirtieth of that speed each frame, go on for 5.75 more.
        DragPointer(list.Items[10], At(0, list.Items[10].Position.Y + 2.4f), 0.2f);
        RunFor(4);
        Assert.Equal(2.2 + 5.75, list.Container.Position.Y - start, 0.1);
        AssertTrace();

        Click(list.Items[17]);
        AssertTrace("17");
    }

    [Theory]
    [MemberData(nameof(BothWays))]
    public void TheWheelScrollsTheListUnderThePointerUpToItsEnds(bool isVertical)
    {
        var list = MakeList(isVertical, 20);

        // The list reaches 3 units from the centre, so the pointer at (9, 6) is outside it and the
        // wheel must not move it.
        MovePointer(At(9, 6));
        TurnWheel(-1);
        Assert.Equal(0, list.ContainerNormalizedPosition, 3);
        MovePointer(At(0, 0));
        TurnWheel(-100);
        Assert.Equal(2.5, Along(list, list.LastElement!.Position), 3);
    }

    [Theory]
    [MemberData(nameof(BothWays))]
    public void TheFloatingItemSticksToAnEdgeWhileItsPlaceIsOutOfSight(bool isVertical)
    {
        var list = MakeList(isVertical, 10);
        // Rows are added while the list is shrunk and checked after it is restored, so the scale
        // must not leak into their places.
        list.Scale = new Vector3(0.5f, 0.5f, 1);
        var floating = list.Add<Row, int>(10, isFloating: true);
        for (var i = 11; i < 20; i++)
            list.Add<Row, int>(i, isFloating: true);
        list.Scale = Vector3.One;
        // Moves the floating row from index 10 to 9. Rows 11 to 19 also asked to float, but the
        // first one keeps that role.
        list.Remove(0);
        Assert.Same(floating, list.FloatingElement);

        // With row 0 shown the floating row belongs at 8.8 and sticks to the end at 2.5; with row
        // 18 it belongs at -8.3 and sticks to the start at -2; with row 8 at 0.25 it is in sight
        // at its own place, 1.45.
        foreach (var (shown, place) in new[] { (0, 2.5), (18, -2), (8, 1.45) })
        {
            list.Show(shown, ListView.AnchorPosition.Center);
            RunFrames();
            Assert.Equal(place, Along(list, floating.Position), 3);
        }

        Assert.True(floating.Position.Z < list.Items[0].Position.Z);
    }

    [Fact]
    public void AGridFillsCentredRowsAndSpringsToTheTop()
    {
        var grid = (VerticalGridView)MakeList(true, 0);
        for (var i = 0; i < 3; i++)
        {
            var row = Recycler.Get<Row>();
            grid.SetItemInRow(row, 2);
            // Goes straight into Items and not through Add, so the grid has to place the rows by
            // itself while time runs.
            grid.Items.Add(row);
        }

        RunFor(2);

        Near.Equal(new Vector2(-0.6f, 2), grid.Items[0].Position2D);
        Near.Equal(new Vector2(0.6f, 2), grid.Items[1].Position2D);
        Near.Equal(new Vector2(-0.6f, 0.8f), grid.Items[2].Position2D);
    }

    private static ListView MakeList(bool isVertical, int count)
    {
        // Each text leaves its inner brace open; the string below supplies the indent and closes
        // it.
        var kind = isVertical ? "VerticalGridView: {topIndent" : "HorizontalListView: {leftIndent";
        var list = Build<ListView>(
            $"{{{kind}: 0.5, space: 0.2, registerPressFromChildren: true}}, "
            + "RectCollider: {size: 6}, children: {Container: {z: -1}}}");
        for (var i = 0; i < count; i++)
            list.Add<Row, int>(i);
        return list;
    }

    /// <summary>A position measured the way the items follow each other.</summary>
    private static double Along(ListView list, Vector3 position) => list is VerticalListView ? -position.Y : position.X;

    private static void AssertPlaces(ListView list, params string[] expected) =>
        Assert.Equal(expected, list.Items.Select(item => $"{((Row)item).Data} at {Along(list, item.Position):0.##}"));

    private sealed class Row : ListElement<int>
    {
        protected override void OnSetData(int data, bool asFloating) => Node.Name = $"Row {data}";
    }
}
