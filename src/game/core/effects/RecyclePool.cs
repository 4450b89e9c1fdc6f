namespace Holvane.Game.Core.Effects;

/// <summary>Switches an effect off, which returns it to the pool, once all its particle systems have stopped.</summary>
public sealed class RecyclePool : Component
{
    private ParticleSystem[]? particleSystems;

    /// <summary>Layers that are off count too: their owner may switch them on later.</summary>
    private ParticleSystem[] Systems => particleSystems ??= [.. AllBelow<ParticleSystem>(includeOff: true)];

    public void ChangeLoopingState(bool isLoop)
    {
        foreach (var system in Systems)
            system.Looping = isLoop;
    }

    protected override void OnFrame()
    {
        if (Array.TrueForAll(Systems, static system => system.IsStopped))
            SetActive(false);
    }
}
