/*
 * Ages, stores and describes the particles that ParticleSystem emits. Both ways of birth, AddBurst
 * and AddOne, go through Add, which rolls a particle's values and appends it, so that index order
 * is birth order. Age moves the particles and closes the gaps left by the dead, and Describe turns
 * the rest into sprites without changing them. ParticleSystem ages before it emits, so a newborn
 * gets only the part of the frame that AddOne gives it.
 */
using System.Buffers;

namespace Holvane.Engine.Particles;

/// <summary>The living particles of one system, oldest first: in world space, or in the emitter's if they are carried.</summary>
internal sealed class Swarm
{
    /// <summary>The share of a turn by which successive particles stay furthest apart.</summary>
    private const float GoldenTurn = 0.381966f;

    /// <summary>
    /// Rented from the shared pool once anything lives; slots from Count on hold leftovers.
    /// </summary>
    private Particle[] particles = [];
    /// <summary>
    /// A mutable struct: made readonly, or passed by value, it would repeat its rolls.
    /// </summary>
    private Scatter scatter;
    private float turn;

    public int Count { get; private set; }

    public void Seed(uint seed) => scatter = new(seed);

    public void Clear()
    {
        // Zeroed first, since MoveTo copies Count particles and the empty array has no room for
        // them.
        Count = 0;
        MoveTo([]);
    }

    public void AddBurst(ParticleStyle style, in EmitterFrame frame)
    {
        var first = scatter.Roll();
        // Each particle jitters within 0.7 of its own slot. In a burst of 4, slots are 0.25 of a
        // turn wide and neighbours stay at least 0.075 apart.
        for (var i = 0; i < style.Burst; i++)
            Add(style, frame, first + (i + scatter.Roll() * 0.7f) / style.Burst);
    }

    /// <param name="age">How long ago, within this frame, it was due.</param>
    public void AddOne(ParticleStyle style, in EmitterFrame frame, float age)
    {
        turn = (turn + GoldenTurn) % 1;
        ref var particle = ref Add(style, frame, turn);
        particle.Age = age;
        particle.Position += particle.Velocity * age;
    }

    public void Age(ParticleStyle style, in EmitterFrame frame, float seconds)
    {
        var push = (style.Wind - Vector3.Up * style.Gravity) * (style.IsCarried ? 1 : frame.Scale);

        // Drag is solved exactly, so that a burst reaches as far at ten frames a second as in slow motion.
        var kept = MathF.Exp(-style.Drag * seconds);
        // The seconds at the starting speed that would cover the same way: drag 2 over 0.5 s gives
        // about 0.32. Without drag it is the whole step, which also avoids 0 / 0.
        var coast = style.Drag > 0 ? (1 - kept) / style.Drag : seconds;
        var pushed = push * (coast * seconds / 2);

        // Survivors slide down over the dead in order; alive never passes the slot being read, so
        // nothing unread is overwritten.
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            // Needs the velocity from before this step, so it precedes the next line.
            particle.Position += particle.Velocity * coast + pushed;
            particle.Velocity = particle.Velocity * kept + push * coast;
            particles[alive++] = particle;
        }

        Count = alive;
        if (Count == 0)
            Clear();
    }

    public int Describe(ParticleStyle style, in EmitterFrame frame, Span<ParticleSprite> sprites)
    {
        // Carried particles are stored unscaled in the emitter's space and placed only here; the
        // others were placed at birth.
        var space = style.IsCarried ? frame : EmitterFrame.Identity;
        var count = Math.Min(Count, sprites.Length);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var spent = particle.Age / particle.Life;
            var velocity = space.Vector(particle.Velocity);
            var width = particle.Size * style.SizeOverLife.At(spent) * space.Scale;
            var length = width * style.Aspect * style.AspectOverLife.At(spent) + velocity.Length() * style.Streak;
            var color = style.Color.At(spent) * particle.Tint;
            // The cosine narrows a tumbling piece and turns its width negative while its back
            // shows: at one turn a second it is edge-on after 0.25 s.
            sprites[i] = new()
            {
                Position = space.Point(particle.Position),
                Heading = velocity,
                Size = new(width * MathF.Cos(particle.Tumble * particle.Age * MathF.Tau), length),
                Angle = (particle.Angle + particle.Spin * particle.Age) * Scalar.DegreesToRadians,
                Color = color with { A = color.A * style.AlphaOverLife.At(spent) },
                Dissolved = Scalar.Progress(style.DissolveFrom, 1, spent),
                Glow = style.GlowOverLife.At(spent),
                Variant = particle.Variant,
            };
        }

        return count;
    }

    private ref Particle Add(ParticleStyle style, in EmitterFrame frame, float aroundAxis)
    {
        var (place, direction) = style.Emitter.Draw(aroundAxis, ref scatter);
        // An aimed frame's rotation turns the emitter's z axis; an unaimed one has no rotation, so
        // the axis is stood up here.
        if (!style.IsAimed)
            (place, direction) = (Upright(place), Upright(direction));

        var space = style.IsCarried ? EmitterFrame.Identity : frame;
        var origin = style.AtHeight is { } height ? space with { Position = space.Position with { Y = height } } : space;

        // May replace the array, so the reference must be taken afterwards.
        MakeRoom();
        ref var particle = ref particles[Count++];
        particle = new()
        {
            Position = origin.Point(place),
            Velocity = space.Vector(direction * scatter.Roll(style.Speed)),
            Life = scatter.Roll(style.Life),
            Size = scatter.Roll(style.Size) * space.Scale,
            Angle = scatter.Roll(style.Angle),
            Spin = scatter.Roll(style.Spin),
            Tumble = scatter.Roll(style.Tumble),
            Tint = style.Tints[(int)(scatter.Roll() * style.Tints.Count)],
            Variant = scatter.Roll(),
        };
        return ref particle;
    }

    private static Vector3 Upright(Vector3 aboutZ) => new(aboutZ.X, aboutZ.Z, aboutZ.Y);

    private void MakeRoom()
    {
        // When full, 255 particles shift down one slot over the oldest, and Count drops to 255 for
        // the newcomer.
        if (Count == ParticleSystem.Capacity)
            Array.Copy(particles, 1, particles, 0, --Count);
        else if (Count == particles.Length)
            MoveTo(ArrayPool<Particle>.Shared.Rent(Count + 1));
    }

    /// <summary>Most systems are idle most of the time, so they borrow their room and give it back.</summary>
    private void MoveTo(Particle[] room)
    {
        // Copied before the return, after which another renter may write to the old array.
        particles.AsSpan(0, Count).CopyTo(room);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = room;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
        public Color Tint;
        public float Variant;
    }
}
