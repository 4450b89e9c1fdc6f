namespace Holvane.Engine.Particles;

/// <summary>Plays one <see cref="ParticleStyle"/> at its object. An effect of several layers is a tree of these.</summary>
public sealed class ParticleSystem : Component, ICanvasDrawable
{
    /// <summary>Beyond this many, a new particle takes the place of the oldest.</summary>
    public const int Capacity = 256;

    private static readonly ParticleStyle Nothing = new();
    private static readonly PerRun<uint> LastSeed = new();

    private readonly Swarm swarm = new();

    /// <summary>Seconds into the current round; below zero during the delay.</summary>
    private float clock;
    private bool isEmitting;
    private bool isBurstDue;
    private float owed;
    private Vector3? lastPlace;

    public ParticleStyle Style { get; init; } = Nothing;

    /// <summary>Starts another round whenever one ends. Clearing it lets the current round finish.</summary>
    public bool Looping { get; set; }
    public bool PlaysOnSwitchOn { get; set; } = true;

    /// <summary>Nothing is left of it and nothing more will come. Says nothing about the systems below it.</summary>
    public bool IsStopped => !isEmitting && Count == 0;

    /// <summary>The living particles.</summary>
    public int Count => swarm.Count;

    /// <summary>Starts this system and those below it from the beginning. Particles that are still alive live on.</summary>
    public void Play() => ForEachBelow(Transform, static system => system.Begin());

    /// <summary>Ends the emission of this system and those below it, and lets their particles die out.</summary>
    public void Stop() => ForEachBelow(Transform, static system => system.isEmitting = false);

    /// <summary>Writes the living particles, oldest first, as far as there is room, and returns how many.</summary>
    public int Describe(Span<ParticleSprite> sprites) => swarm.Describe(Style, CurrentFrame(), sprites);

    void ICanvasDrawable.Draw(CanvasDrawList list)
    {
        if (Count == 0 || Style.CanvasPicture is not { } picture)
            return;

        Span<ParticleSprite> sprites = stackalloc ParticleSprite[Count];
        Describe(sprites);
        foreach (ref readonly var sprite in sprites)
        {
            var angle = Style.Facing == ParticleFacing.Flight ? MathF.Atan2(-sprite.Heading.X, sprite.Heading.Y) : sprite.Angle;
            list.AddQuad(picture, Area.Unit, sprite.Position.XY, Vector2.Abs(sprite.Size), angle, sprite.Color, Style.Additive);
        }
    }

    /// <summary>Comes after all that moves objects in a frame, so that particles are born where their object is seen.</summary>
    internal static void AdvanceAll(World world)
    {
        foreach (var system in world.All<ParticleSystem>())
        {
            if (!system.IsStopped)
                system.Advance(system.Style.IsUnscaled ? world.Time.UnscaledDelta : world.Time.Delta);
        }
    }

    protected internal override void OnCreate() => swarm.Seed(++LastSeed.Value);

    protected internal override void OnSwitchOn()
    {
        isEmitting = false;
        if (PlaysOnSwitchOn)
            Begin();
    }

    protected internal override void OnSwitchOff()
    {
        isEmitting = false;
        swarm.Clear();
    }

    private static void ForEachBelow(Transform node, Action<ParticleSystem> action)
    {
        if (node.Find<ParticleSystem>() is { IsOn: true } system)
            action(system);
        for (var i = 0; i < node.ChildCount; i++)
            ForEachBelow(node.Child(i), action);
    }

    private void Begin()
    {
        clock = -Style.Delay;
        owed = 0;
        isEmitting = isBurstDue = true;

        // Whoever starts an effect may still move it into place within this frame.
        lastPlace = null;
    }

    private EmitterFrame CurrentFrame() =>
        new(Transform.Position, Style.IsAimed ? Transform.Rotation : Quaternion.Identity, MathF.Abs(Transform.WorldScale.X));

    private void Advance(float seconds)
    {
        var frame = CurrentFrame();
        swarm.Age(Style, frame, seconds);
        if (isEmitting)
            Emit(frame, seconds);
        lastPlace = frame.Position;
    }

    private void Emit(EmitterFrame frame, float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;

        if (isBurstDue)
            swarm.AddBurst(Style, frame);
        isBurstDue = false;
        EmitStream(frame, MathF.Min(seconds, clock));

        // A looping burst has no duration of its own: it waits for its particles.
        var round = Looping && Style.Duration == 0 ? Style.Life.Max : Style.Duration;
        if (clock < round)
            return;
        clock -= round;
        isEmitting = isBurstDue = Looping;
    }

    /// <summary>Spreads the frame's births over its time and its path, so that a fast trail has no gaps or clumps.</summary>
    private void EmitStream(EmitterFrame frame, float seconds)
    {
        var from = lastPlace ?? frame.Position;
        var due = Style.PerSecond * seconds + Style.PerUnit * Vector3.Distance(from, frame.Position);
        owed = MathF.Min(owed + due, Capacity);
        while (owed >= 1)
        {
            var ago = --owed / due;
            swarm.AddOne(Style, frame with { Position = Vector3.Lerp(frame.Position, from, ago) }, ago * seconds);
        }
    }
}
