namespace Holvane.Engine.Tweening;

/// <summary>Updates a world's tweens in creation order, so that of two on one value the later shows.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Rejoin(Tween tween)
    {
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    public void StopAll(SceneElement target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void Update()
    {
        // A tween made by another's callback begins in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            world.Guard((tween: tweens[i], world.Time), static call => call.tween.Update(call.Time));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
