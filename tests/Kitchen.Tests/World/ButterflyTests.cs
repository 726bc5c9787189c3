/*
 * Follows one butterfly through turning, flying, resting and repeating its route, by checking its
 * position at chosen times.
 */
using Kitchen.World;

namespace Kitchen.Tests.World;

public sealed class ButterflyTests : EngineTest
{
    [Fact]
    public void ItTurnsFliesRestsAndGoesRoundItsRouteAtItsOwnHeight()
    {
        var route = new ButterflyRoute { Wing = "Butterfly/Gold", Points = [new(1, 0, 0), new(0, 0.3f, 0)] };
        var butterfly = Butterfly.Create(route, new Node());
        // Equal limits fix the rest at 5 s, so it is still resting at 0.45 + 2.3 + 4.5 = 7.25 s.
        butterfly.MinWaitingTime = butterfly.MaxWaitingTime = 5;

        RunFor(0.45f);
        Assert.Equal(0, butterfly.Node.Position.X);
        RunFor(2.3f);
        Assert.Equal((new Vector3(1, 0.3f, 0), 90), (butterfly.Node.Position, MathF.Round(butterfly.Node.Rotation.Y)));
        RunFor(4.5f);
        Assert.Equal(1, butterfly.Node.Position.X);
        RunUntil(() => butterfly.Node.Position.X == 0, timeout: 4);
        RunUntil(() => butterfly.Node.Position.X == 1, timeout: 8);
    }
}
