namespace Holvane.Engine.Tweening;

/// <summary>
/// A value on its way to a goal. It starts by itself, reads its start value at its first update after any delay, and ends
/// on exactly its goal. It runs on while its target is switched off and ends in silence when the target is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action begin;
    private readonly Action<float> apply;
    private Ease ease;
    private float delay;
    private bool isUnscaled;
    private int rounds = 1;
    private bool goesBackAndForth;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private bool hasBegun;

    private Tween(SceneElement? target, float duration, Action begin, Action<float> apply)
    {
        (Target, this.duration, this.begin, this.apply) = (target, duration, begin, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A paused tween stands still until this is cleared.</summary>
    public bool IsPaused { get; set; }

    internal SceneElement? Target { get; }

    /// <param name="target">What the tween belongs to, for stopping it; none makes it run to its end whatever happens.</param>
    public static Tween To(SceneElement? target, Func<float> get, Action<float> set, float goal, float seconds) =>
        To(target, get, set, goal, seconds, float.Lerp);

    public static Tween To(SceneElement? target, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float seconds) =>
        To(target, get, set, goal, seconds, Vector3.Lerp);

    public static Tween To<T>(SceneElement? target, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> mix)
    {
        T start = default!;
        return new(target, seconds, () => start = get(), share => set(share == 1 ? goal : mix(start, goal, share)));
    }

    /// <summary>Hands a number that runs from one value to another to <paramref name="set"/>.</summary>
    public static Tween Value(SceneElement? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs at normal speed whatever the time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (rounds, goesBackAndForth) = (times, backAndForth);
        return this;
    }

    /// <summary>Calls an action after every update, the last included.</summary>
    public Tween Meanwhile(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Calls an action on completion; not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Plays again from the start value that was first read, also after the tween has ended.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsRunning = true;
        IsPaused = false;
        if (hasBegun)
            apply(0);
        World.Current.Tweens.Rejoin(this);
    }

    internal void Update(FrameTime time)
    {
        if (Target is { IsDestroyed: true })
            Stop();
        if (!IsRunning || IsPaused)
            return;

        elapsed += isUnscaled ? time.UnscaledDelta : time.Delta;
        if (elapsed + FrameTime.Rounding < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            begin();
        }

        var played = Math.Max(0, elapsed - delay);
        var isOver = duration <= 0 || rounds != Forever && played + FrameTime.Rounding >= duration * rounds;
        var round = isOver ? Math.Max(rounds, 1) - 1 : Math.Floor(played / duration);
        var share = isOver ? 1 : (float)(played / duration - round);
        IsRunning = !isOver;
        apply(ease.At(goesBackAndForth && round % 2 == 1 ? 1 - share : share));
        updated?.Invoke();
        if (isOver)
            completed?.Invoke();
    }
}
