/*
 * Turns a shape into a function that gives body, shade, heat and opacity at a point. Fixed shapes
 * are plain methods; the others draw their random numbers while Of runs and return a closure that
 * only reads them, so points can be asked for in any order. ParticleAtlas calls Of once for each
 * cell, with a Random seeded by that cell, and then the function for each pixel. Adding, dropping
 * or reordering a draw therefore changes the picture.
 */
using static System.MathF;
using static Holvane.Engine.Maths.Scalar;
using Painter = System.Func<System.Numerics.Vector2, Holvane.Desktop.Graphics.Particles.ParticleTexel>;

namespace Holvane.Desktop.Graphics.Particles;

/// <summary>What each <see cref="ParticleShape"/> looks like, on a square from -1 to 1 with y up.</summary>
internal static class ParticlePictures
{
    /// <summary>
    /// Points toward the light, with z toward the eye. It has unit length so that its dot product
    /// with a normal is a cosine.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new(-0.3f, 0.8f, 0.5f));

    /// <summary>
    /// The atlas has a column for each enum value, so a shape without an arm here makes the
    /// painting throw.
    /// </summary>
    public static Painter Of(ParticleShape shape, Random random) => shape switch
    {
        ParticleShape.Glow => Glow,
        ParticleShape.Puff => Puff(random),
        ParticleShape.Mist => Mist(random),
        ParticleShape.Flame => Flame(random),
        ParticleShape.Flash => Flash(random),
        ParticleShape.Spark => Spark,
        ParticleShape.Droplet => Droplet,
        ParticleShape.Spout => Spout(random),
        ParticleShape.Ring => Ring,
        ParticleShape.Foam => Foam(random),
        ParticleShape.Star => Star,
        ParticleShape.Sparkle => Sparkle,
        ParticleShape.Rays => Rays(random),
        ParticleShape.Shard => Shard(random),
        ParticleShape.Plank => Plank(random),
        ParticleShape.Confetti => Confetti(random),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// The body is 1 throughout, so opacity alone gives the form; the white core ends at 1 / 2.6,
    /// about 0.38.
    /// </summary>
    private static ParticleTexel Glow(Vector2 p) => new(1, Heat: Fall(p.Length() * 2.6f) * 0.7f, Opacity: Fall(p.Length()));

    private static Painter Puff(Random random)
    {
        const int Lobes = 7;
        // Lazy: the lobes draw their numbers when the array is built, after heart and belly have
        // drawn theirs.
        var rim = Enumerable.Range(0, Lobes).Select(i =>
        {
            var radius = random.Within(0.27f, 0.44f);
            // Centre distance plus radius is 0.82 to 0.92, short of the 0.94 where the atlas
            // starts to fade pictures out.
            var centre = Toward((i + random.Within(0, 0.5f)) * Tau / Lobes) * (random.Within(0.82f, 0.92f) - radius);
            return new Ball(centre, radius, random.Within(0, 0.1f) - centre.Y * 0.15f);
        });
        Ball heart = new(new(random.Within(-0.1f, 0.1f), 0.08f), 0.56f, 0);
        Ball belly = new(new(random.Within(-0.25f, 0.25f), -0.2f), 0.36f, 0.26f);
        return Heap([.. rim, heart, belly]);
    }

    /// <summary>Overlapping balls, of which each point shows mainly the one that bulges furthest toward the eye.</summary>
    private static Painter Heap(Ball[] balls)
    {
        const float Sharpness = 45;
        var largest = balls.Max(ball => ball.Radius);
        return p =>
        {
            var (body, normal) = (-1f, Vector3.Zero);
            foreach (var (centre, radius, depth) in balls)
            {
                var offset = (p - centre) / radius;
                var inside = 1 - offset.Length();
                // Measured against the largest ball, so small ones never reach a body of 1 and
                // dissolve earlier.
                body = Max(body, inside * radius / largest);
                if (inside < -0.3f)
                    continue;
                var bulge = Sqrt(Max(0, 1 - offset.LengthSquared()));
                // A soft maximum: the exponential lets the foremost ball dominate yet blends the
                // creases. Subtracting the largest radius keeps the exponent small.
                normal += new Vector3(offset, bulge) * Exp(Sharpness * (depth + Min(bulge, inside * 3) * radius - largest));
            }

            // Where no ball is near, the normal is zero and the floor prevents 0 / 0. The second
            // term lights the heap as a whole, on top of each ball.
            var lit = Vector3.Dot(normal / Max(normal.Length(), 1e-18f), Light) * 0.7f + Vector2.Dot(p, Light.XY) * 0.45f;
            return new(body, SmoothStep(-0.3f, 0.7f, lit), SmoothStep(0.45f, 0.95f, lit) * 0.2f);
        };
    }

    private static Painter Mist(Random random)
    {
        var (across, along) = (Wobble(random, 1, 3), Wobble(random, 1, 3));
        return p =>
        {
            // Each wave bends the other's input, which hides their regularity. Thickness stays
            // between 0.35 and 1.15, so no holes open.
            var thickness = 0.75f + 0.4f * across(p.X * 2 + along(p.Y * 2)) * along(p.Y * 2.5f + p.X);
            return new(1, 0.8f + p.Y * 0.4f, Opacity: Fall(p.Length()) * thickness * 1.3f);
        };
    }

    private static Painter Flame(Random random)
    {
        var phase = random.Within(0, Tau);
        return p =>
        {
            var rise = Progress(-0.45f, 0.92f, p.Y);
            // The sway grows with height, so the foot stays put while the tip moves up to 0.22
            // sideways.
            var swayed = p with { X = p.X - Sin(rise * 6 + phase) * rise * 0.22f };
            var body = Teardrop(swayed, -0.3f, 0.62f, 0.92f);
            var heart = Teardrop(swayed, -0.4f, 0.36f, 0.4f);
            return new(body, SmoothStep(0.05f, 0.45f, body), SmoothStep(-0.1f, 0.6f, heart) * 0.6f);
        };
    }

    private static Painter Flash(Random random)
    {
        var spikes = Enumerable.Range(0, 10)
            .Select(i => i % 2 == 0 ? random.Within(0.8f, 0.94f) : random.Within(0.5f, 0.7f)).ToArray();
        return p =>
        {
            var around = Turns(p) * spikes.Length;
            // 1 in the middle of a sector, 0 at its edges, where all spikes meet at radius 0.34
            // without a step.
            var point = 1 - Abs(around % 1 - 0.5f) * 2;
            // Turns can return exactly 1, which would index past the end without the remainder.
            var body = 1 - p.Length() / Lerp(0.34f, spikes[(int)around % spikes.Length], point * point);
            return new(body, SmoothStep(0, 0.3f, body), SmoothStep(0.2f, 0.55f, body));
        };
    }

    private static ParticleTexel Spark(Vector2 p)
    {
        // Negating y puts the round head on top and the tail below. The factor 0.4 widens the drop
        // to 0.34 / 0.4 = 0.85 either side, filling the cell.
        var body = Teardrop(new(p.X * 0.4f, -p.Y), -0.58f, 0.34f, 0.94f);
        return new(body, Progress(-0.9f, 0.3f, p.Y), SmoothStep(0.2f, 0.8f, body) * 0.85f);
    }

    private static ParticleTexel Droplet(Vector2 p)
    {
        var glint = Vector2.Distance(p, new(-0.22f, 0.48f));
        return new(Teardrop(new(p.X * 0.8f, -p.Y), -0.3f, 0.62f, 0.92f), Progress(1.2f, 0.3f, glint),
            SmoothStep(0.26f, 0.1f, glint) * 0.7f);
    }

    /// <summary>Jets of froth that fan out from one foot and break into drops, the tallest in the middle.</summary>
    private static Painter Spout(Random random)
    {
        const int BallsInJet = 13;
        Vector2 foot = new(0, -0.95f);
        Vector2[] tips = [new(0, 0.88f), new(-0.45f, 0.5f), new(0.48f, 0.38f), new(-0.8f, -0.1f), new(0.8f, -0.2f)];
        var heap = Heap([.. tips.SelectMany(tip => Enumerable.Range(0, BallsInJet).Select(i =>
        {
            var rise = i / (BallsInJet - 1f);
            var centre = Vector2.Lerp(foot, tip, rise) + new Vector2(random.Within(-0.08f, 0.08f), 0);
            // Near the tip of the middle jet balls lie about 0.15 apart but are only some 0.09
            // wide, so they separate into drops. Outer jets sit further back.
            return new Ball(centre, Lerp(0.3f, 0.045f, rise) * random.Within(0.75f, 1.1f), -0.15f * Abs(tip.X));
        }))]);
        return p =>
        {
            var froth = heap(p);
            var shade = 0.4f + froth.Shade * 0.45f + (p.Y - p.X) * 0.2f;
            // The lowest balls extend below the square, so opacity fades out the cut.
            return new(Min(froth.Body * 1.3f, 1), shade, Opacity: SmoothStep(-1, -0.8f, p.Y));
        };
    }

    private static ParticleTexel Ring(Vector2 p)
    {
        var radius = p.Length();
        var wake = Progress(0.7f, 0.89f, radius);
        // In the hollow the body stays at 0, which is the outline and not outside, so opacity has
        // to empty it.
        return new(Min((0.93f - radius) / 0.06f, wake * wake), Heat: wake * wake * 0.5f, Opacity: wake * wake);
    }

    private static Painter Foam(Random random)
    {
        var (rim, lace) = (Wobble(random, 5, 13), Wobble(random, 7, 17));
        return p =>
        {
            var (angle, radius) = (Turns(p) * Tau, p.Length());
            // The outer band's strength stays at 0.5 or more and never breaks; the inner one's
            // drops to -0.1, which tears gaps.
            var outer = 0.8f + 0.3f * lace(angle) - Abs(radius - 0.76f - 0.05f * rim(angle)) / 0.14f;
            var inner = 0.3f + 0.4f * rim(angle + 1) - Abs(radius - 0.46f - 0.06f * lace(angle + 2)) / 0.16f;
            return new(Max(outer, inner));
        };
    }

    private static ParticleTexel Star(Vector2 p)
    {
        const float Wedge = Tau / 5;
        var offPoint = Wrap(Atan2(p.X, p.Y) + Wedge / 2, Wedge) - Wedge / 2;
        // Folds all ten half points onto one: X runs along the point, Y away from its axis. The
        // outline lies at 0.94 on the points and about 0.48 in the notches.
        var folded = Toward(Abs(offPoint)) * p.Length();
        var body = 1 - folded.X / 0.94f - folded.Y * 2.1f;
        return new(body, offPoint > 0 ? 0.55f : 1, SmoothStep(0.4f, 1, body) * 0.6f);
    }

    private static ParticleTexel Sparkle(Vector2 p)
    {
        // A four-pointed star with hollow sides: full to 0.64 along an axis, but gone at (0.25,
        // 0.25).
        var cross = SmoothStep(1, 0.8f, Sqrt(Abs(p.X)) + Sqrt(Abs(p.Y)));
        return new(1, Heat: Fall(p.Length() * 1.6f), Opacity: Max(cross, Fall(p.Length() * 1.5f) * 0.5f));
    }

    private static Painter Rays(Random random)
    {
        var beams = Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? 1 : random.Within(0.65f, 0.85f)).ToArray();
        return p =>
        {
            var around = Turns(p) * beams.Length;
            var beam = SmoothStep(0.32f, 0.16f, Abs(around % 1 - 0.5f));
            var reach = SmoothStep(beams[(int)around % beams.Length], 0.1f, p.Length());
            return new(1, Heat: Fall(p.Length() * 1.8f) * 0.6f, Opacity: Max(beam * reach, Fall(p.Length() * 2)));
        };
    }

    /// <summary>An uneven lump, each of whose sides is a facet with a shade of its own.</summary>
    private static Painter Shard(Random random)
    {
        var count = random.Next(3, 6);
        // The jitter is below one step, so corners stay in anticlockwise order, as Faceted needs.
        var corners = Enumerable.Range(0, count)
            .Select(i => Toward((i + random.Within(0, 0.4f)) * Tau / count) * random.Within(0.7f, 0.93f));
        return Faceted([.. corners]);
    }

    private static Painter Plank(Random random)
    {
        var (head, foot) = (Wobble(random, 3, 6), Wobble(random, 3, 6));
        return p =>
        {
            var ends = Min(0.75f + 0.18f * head(p.X * 2) - p.Y, 0.75f + 0.18f * foot(p.X * 2) + p.Y);
            // The strip right of 0.4 is a side in shadow. Grain varies five times faster across
            // than along.
            return new(Min((0.85f - Abs(p.X)) / 0.85f, ends * 2), p.X > 0.4f ? 0.1f : 0.85f + 0.15f * head(p.X * 5 + p.Y));
        };
    }

    private static Painter Confetti(Random random)
    {
        var bend = random.Within(0.1f, 0.3f);
        // Shade follows the cosine, the slope of the sine that bends the strip, so light changes
        // with the curl.
        return p => new(Min(0.6f - Abs(p.X - bend * Sin(p.Y * 3)), 0.9f - Abs(p.Y)) / 0.6f, 0.75f + 0.25f * Cos(p.Y * 3));
    }

    private static Painter Faceted(Vector2[] corners) => p =>
    {
        // Where every side is at least 0.5 away both stay 1, leaving a bright flat top.
        var (body, shade) = (1f, 1f);
        for (var i = 0; i < corners.Length; i++)
        {
            var side = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            // Points outward only for anticlockwise corners: a right-hand side running up (0, 1)
            // gives (1, 0).
            var outward = new Vector2(side.Y, -side.X);
            var inside = Vector2.Dot(corners[i] - p, outward) * 2;
            if (inside < body)
                (body, shade) = (inside, 0.55f + 0.55f * Vector2.Dot(outward, Light.XY));
        }

        return new(body, shade);
    };

    /// <summary>The body of a round belly that tapers up to a tip.</summary>
    private static float Teardrop(Vector2 p, float belly, float radius, float tip)
    {
        if (p.Y < belly)
            return 1 - Vector2.Distance(p, new(0, belly)) / radius;

        var rise = (p.Y - belly) / (tip - belly);
        // At the belly this equals the circle below, so the halves join. Halfway up, the half
        // width is 0.71 * 0.825, about 58% of the radius. Past the tip it falls steadily.
        return (rise < 1 ? Cos(rise * PI / 2) * (1 - rise * 0.35f) : 1 - rise) - Abs(p.X) / radius;
    }

    /// <summary>An irregular wave between -1 and 1 that joins up after a full turn.</summary>
    private static Func<float, float> Wobble(Random random, int slowest, int fastest)
    {
        var (first, second, third) = (random.Within(0, Tau), random.Within(0, Tau), random.Within(0, Tau));
        // Integer division is needed: only whole frequencies join up after a turn, so 3 and 6 give
        // 4.
        var middling = (slowest + fastest) / 2;
        return x => 0.45f * Sin(x * slowest + first) + 0.3f * Sin(x * middling + second) + 0.25f * Sin(x * fastest + third);
    }

    /// <summary>A bell: 1 at the centre, nothing from a distance of 1.</summary>
    private static float Fall(float distance) => Pow(Max(0, 1 - distance * distance), 3);

    /// <summary>
    /// Anticlockwise from the left: right is 0.5, up is 0.75.
    /// </summary>
    private static float Turns(Vector2 p) => Atan2(p.Y, p.X) / Tau + 0.5f;

    private static Vector2 Toward(float radians) => new(Cos(radians), Sin(radians));

    private static float Within(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// A greater depth is nearer the eye, in the same units as the radius.
    /// </summary>
    private readonly record struct Ball(Vector2 Centre, float Radius, float Depth);
}
