/*
 * Tests the pool of particle effects: showing each named effect, returning instances, resetting
 * them for reuse, and surviving unknown names or destroyed instances. The constructor registers
 * the content types and then starts `FxManager`, which every test uses to get effects. An
 * instance's `InUse` tells whether it is out of the pool.
 */
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class EffectPoolTests : EngineTest
{
    public EffectPoolTests()
    {
        Startup.RegisterContentTypes();
        FxManager.Init();
    }

    [Fact]
    public void EveryNamedEffectShowsAndAllButTheHintGoBackByThemselves()
    {
        // Reflection takes the names of the fields, not their values, so a field added to either
        // group is tested without a change here.
        var names = new[] { typeof(Effects.Core), typeof(Effects.Location) }.SelectMany(group => group.GetFields())
            .Select(name => name.Name);
        var effects = names.Select(name => FxManager.GetAndPlay(name)!).ToList();
        Assert.All(effects, effect => Assert.True(effect.IsPlaying));

        RunFor(0.15f);
        Assert.All(effects, effect => Assert.Contains(effect.ParticleSystems, emitter => emitter.ParticleCount > 0));
        RunFor(5);
        Assert.Equal([Effects.Core.BonusHint], effects.Where(effect => effect.InUse).Select(effect => effect.Name));
    }

    [Fact]
    public void AReleasedInstanceComesBackAsNewAndOnlyOnce()
    {
        var first = FxManager.GetAndPlay(Effects.Location.WoodChips, new Node().SetLocalScale(3, 3, 1))!;
        var (lifetime, duration) = (first.GetLifeTime(), first.ParticleSystems[0].Duration);
        // Alters lifetime, layer and duration so that the checks below can tell a reset instance
        // from one merely handed out again.
        first.AppendLifetime(2).SetLayer(LayerHelper.Location).ParticleSystems[0].Duration = 9;
        Assert.Equal(lifetime + 2, first.GetLifeTime(), 4);
        // This leaves a timed release pending when the instance goes back early.
        first.ReleaseAfter(1);
        first.Release();
        first.Release();

        var parent = new Node().SetLocalPosition(5, 0, 0);
        Assert.Same(first, FxManager.Get(Effects.Location.WoodChips, parent, Vector3.UnitY));
        // Had the second `Release` parked the instance twice, this call would return it again.
        Assert.NotSame(first, FxManager.Get(Effects.Location.WoodChips));
        Assert.Equal((lifetime, duration, false), (first.GetLifeTime(), first.ParticleSystems[0].Duration, first.IsPlaying));
        Assert.Equal((new Vector3(5, 1, 0), LayerHelper.Default), (first.Node.Position, first.Node.Layer));
        // The scale of 3 from its former parent has not stuck.
        Assert.Equal(0.2f, first.Node.Scale.X, 4);
        // Runs past the one second of the old timed release, which must not take the instance from
        // its new user.
        RunFor(2);
        Assert.True(first.InUse);
    }

    [Fact]
    public void AHeldEffectOutlastsItsParticlesUntilItsTimeOrItsGroupIsReleased()
    {
        var timed = FxManager.GetAndPlay(Effects.Core.ToGoBagDestroyFx)!;
        var held = FxManager.GetAndPlay(Effects.Location.Leaves, autoRelease: false)!;
        // Replaces the automatic return, so the effect stays out until 5 seconds: still in use at
        // 4.9, back at 5.1.
        timed.ReleaseAfter(5);

        RunFor(4.9f);
        Assert.True(timed.InUse);
        RunFor(0.2f);
        Assert.Equal((false, true), (timed.InUse, held.InUse));
        FxManager.Release(EffectGroups.Location);
        Assert.False(held.InUse);
    }

    [Fact]
    public void AnUnknownNameOrADestroyedInstanceDoesNoHarm()
    {
        Assert.Null(FxManager.GetAndPlay("Fireworks"));
        Assert.Contains(Logged, entry => entry.Message == "FX Fireworks not exist");

        RunFor(1);
        // The copy is needed because destroying a node changes the list of children being walked.
        FxPool.Transform.Children.ToList().ForEach(parked => parked.DestroyNow());
        Assert.True(FxManager.Get(Effects.Core.BonusHint).IsAlive());
    }
}
