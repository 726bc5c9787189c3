/*
 * Blocks parts of a walking grid, four units square with cells of an eighth, and checks the paths
 * found and the walks along them. Some tests ask the grid directly through `FindPath` and
 * `IsWalkable`. The others add a `Walker`, which starts a search in `WalkTo` and counts its
 * arrivals in `OnEndOfPath`, while frames run to move it.
 */
namespace Kitchen.Tests.Engine;

public sealed class PathTests : EngineTest
{
    private readonly WalkGrid _grid = new(Vector2.Zero, new Vector2(4), 0.125f);

    [Fact]
    public void AWalkGoesRoundAConcaveObstacleInAFewStraightLegs()
    {
        // A cup that opens towards the walker.
        _grid.Block(
            this, [At(1, 1), At(2.5f, 1), At(2.5f, 3), At(1, 3), At(1, 2.7f), At(2.2f, 2.7f), At(2.2f, 1.3f), At(1, 1.3f)]);
        var walker = AddWalker(At(1.8f, 2));
        // The target is behind the cup's back wall, so the way leads out of the opening and round
        // an arm. So few points mean straight legs, as the direct distance alone is more than 13
        // cells.
        Assert.InRange(_grid.FindPath(At(1.8f, 2), At(3.5f, 2)).Count, 4, 7);

        walker.WalkTo(At(3.5f, 2));
        // Checked on every frame, since a leg that cuts a corner would show only on the way.
        RunUntil(() =>
        {
            Assert.True(_grid.IsWalkable(walker.Node.Position));
            return walker.Arrivals > 0;
        });
        Assert.Equal(At(3.5f, 2), walker.Node.Position);
    }

    [Fact]
    public void ADiagonalStepDoesNotSlipBetweenTwoCorners()
    {
        _grid.Block("west", Box(0, 2, 2, 4));
        _grid.Block("east", Box(2, 0, 4, 2));
        // The two boxes touch at (2, 2), and that point is the only link between the free
        // quarters. The path must therefore end in the quarter where it began.
        var end = _grid.FindPath(At(1, 1), At(3, 3))[^1];
        Assert.True(end is { X: < 2, Z: < 2 });
    }

    [Fact]
    public void CellsStayBlockedUntilEveryOwnerHasFreedThem()
    {
        _grid.Block("table", Box(1, 1, 2, 2));
        _grid.Block("chair", Box(1.5f, 1.5f, 3, 3));
        _grid.Free("table");
        // Only the table covered this point. The next one lies in the overlap from 1.5 to 2, which
        // the chair still blocks.
        Assert.True(_grid.IsWalkable(At(1.2f, 1.2f)));
        Assert.False(_grid.IsWalkable(At(1.8f, 1.8f)));
    }

    /// <summary>
    /// The middle of the box is 0.5 from its nearest edge, so 0.6 allows for stopping in a free
    /// cell beside it. The other walks must reach their target exactly.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0)] // no distance
    [InlineData(0.5f, 0.5f, 2, 2, 0.6f)] // a blocked target
    [InlineData(2, 2, 0.5f, 0.5f, 0)] // a blocked start
    [InlineData(1000, 1000, 0.5f, 0.5f, 0)] // a start far off the grid
    public void EveryWalkEndsOnceOnALaterFrameAsNearAsItCan(float x, float z, float toX, float toZ, float missBy)
    {
        _grid.Block(this, Box(1.5f, 1.5f, 2.5f, 2.5f));
        var walker = AddWalker(At(x, z));
        walker.WalkTo(At(toX, toZ));
        // Even a walk of no length may not report its end inside the call, or its caller would be
        // told before `WalkTo` had returned.
        Assert.Equal(0, walker.Arrivals);

        RunFor(10);
        Assert.Equal(1, walker.Arrivals);
        Assert.True(Vector3.Distance(walker.Node.Position, At(toX, toZ)) <= missBy);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static Vector3[] Box(float x, float z, float toX, float toZ) => [At(x, z), At(toX, z), At(toX, toZ), At(x, toZ)];

    private Walker AddWalker(Vector3 position)
    {
        new Node().Add<WalkGraph>().Grid = _grid;
        return new Node { Position = position }.Add<Walker>();
    }

    private sealed class Walker : PathAgent
    {
        public int Arrivals { get; private set; }

        public void WalkTo(Vector3 destination)
        {
            // Set before the search, because `SearchPath` is not given a target.
            Destination = destination;
            SearchPath();
        }

        protected override void OnEndOfPath() => Arrivals++;
    }
}
