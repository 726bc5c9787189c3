/*
 * SpawnAll starts the effects in list order, and a separate Watch follows each, so they may
 * overlap. The watchers share one countdown, and the last to finish completes the step.
 */
using Kitchen.Foundation;

namespace Kitchen.Narrative;

/// <summary>
/// Starts effects one after another and completes when all have stopped. A cancelled step still plays them out.
/// </summary>
public sealed class SpawnFxAction(string id, List<FxData> fxList) : ActionBase(id)
{
    private int _fxCount;

    protected override void Start()
    {
        // Set in full before anything spawns, or an early finisher could bring the count to 0 too
        // soon.
        _fxCount = fxList.Count;
        if (_fxCount > 0)
        {
            SpawnAll().Forget();
            return;
        }

        Log.Error($"[SpawnFxAction] Step {Id} has no effects.");
        OnComplete();
    }

    private static PoolableFx? Spawn(FxData data)
    {
        var effect = FxManager.Get(data.FxName);
        if (effect is null or { ParticleSystems: [{ Loop: true }, ..] })
        {
            Log.Error($"[SpawnFxAction] Effect {data.FxName} is unknown or never ends.");
            effect?.Release();
            return null;
        }

        effect.Node.Position = data.Position;
        if (data.Duration > 0)
        {
            foreach (var emitter in effect.ParticleSystems)
                emitter.Duration = data.Duration;
        }

        return effect.Play().SetLayer(LayerHelper.Location);
    }

    private async Routine SpawnAll()
    {
        foreach (var data in fxList)
        {
            // Intervals are in milliseconds and add up: 500 and 1500 start effects after about 0.5
            // and 2 seconds.
            await Wait.Seconds(data.Interval / 1000.0);
            Watch(Spawn(data)).Forget();
        }
    }

    private async Routine Watch(PoolableFx? effect)
    {
        if (effect is { IsPlaying: true })
            await Wait.While(() => effect.IsAlive() && effect.IsPlaying);
        // A rejected effect arrives as null and is still counted off, so it can't stall the step.
        if (--_fxCount == 0)
            OnComplete();
    }
}
