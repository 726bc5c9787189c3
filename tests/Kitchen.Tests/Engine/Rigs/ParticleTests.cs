/*
 * Runs particle emitters, alone or beside a rig and a trail, and checks how many particles live,
 * when the end is reported and that steady drawing needs no new memory. `AddEmitter` makes an
 * emitter with a burst of three particles, which a test turns into a loop by changing its
 * settings. The lifetimes are chosen so that the expected counts and times follow from simple
 * sums.
 */
namespace Kitchen.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ItReportsOnceWhenTheLastParticleBelowItIsGoneButNotWhenCleared()
    {
        var (parent, stops) = (AddEmitter(null, lifetime: 0.2f), 0);
        var child = AddEmitter(parent.Node, lifetime: 1);
        parent.Stopped += () => stops++;
        // The end must be reported even by an emitter that is not shown.
        parent.Enabled = false;

        parent.Play();
        Assert.True(child.IsEmitting);
        RunFor(0.9f);
        // The parent's own particles were gone after 0.2 s, but the child, started along with it,
        // keeps its own for 1 s. The parent counts as alive until then.
        Assert.Equal((false, true, 0), (parent.IsEmitting, parent.IsAlive, stops));
        RunFor(1);
        Assert.Equal((false, 1), (parent.IsAlive, stops));

        parent.Play();
        RunFrames(2);
        parent.Stop(clear: true);
        RunFor(2);
        // Still the one report from the first run, as clearing removes the particles without
        // announcing an end.
        Assert.Equal(1, stops);
    }

    [Fact]
    public void ALoopEmitsAtItsRateUntilStoppedAndLetsItsParticlesFinish()
    {
        var emitter = AddEmitter(null, lifetime: 1);
        (emitter.Loop, emitter.Burst, emitter.Rate) = (true, 0, 30);
        emitter.Play();
        RunFor(3);
        // At 30 a second and a life of 1 s about 30 are alive at once, however long the loop runs.
        Assert.InRange(emitter.ParticleCount, 29, 31);

        emitter.Stop();
        RunFor(0.5f);
        // Half a second after the stop, the older half has died and nothing has replaced it.
        Assert.InRange(emitter.ParticleCount, 14, 16);
    }

    [Fact]
    public void SteadyRigsParticlesAndTrailsAllocateNothing()
    {
        AddCamera();
        var node = new Node();
        var emitter = AddEmitter(node, lifetime: 0.5f);
        (emitter.Loop, emitter.Rate) = (true, 60);
        emitter.Play();
        node.Add<TrailRenderer>();
        var rig = node.Add<Rig>();
        rig.Data = RigData.Load("Booster/Burner");
        rig.Loop("IdleInBoard");
        IAnimated[] all = [emitter, rig, node.Get<TrailRenderer>()!];

        // The first flight lets buffers grow to the size they need, so that the second measures
        // only the steady state.
        Fly();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly();
        // The counter covers this thread alone, so other tests running at the same time do not
        // disturb it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fly()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                // Swings four units to either side once every 60 frames, so the trail keeps
                // changing throughout both flights.
                node.Position = new Vector3(MathF.Sin(frame * MathF.Tau / 60) * 4, 0, 0);
                foreach (var each in all)
                    each.Animate(1f / 60);
                DrawFrame();
            }
        }
    }

    private static ParticleEmitter AddEmitter(Node? parent, float lifetime)
    {
        var emitter = new Node("Emitter", parent).Add<ParticleEmitter>();
        (emitter.Burst, emitter.Lifetime) = (3, lifetime);
        return emitter;
    }
}
