/*
 * Photographs effects as sheets with a row for each effect and a column for each moment, along
 * with a staged sinking and the effects used on a canvas. A Strip overload starts one effect,
 * chooses its camera and moments and passes them to Film, which steps the session and returns the
 * row's pictures for CaptureSheet. The strips of a sheet run one after another in the same
 * session, so Film switches off its effect and camera at the end, or they would linger into the
 * next row.
 */
using Holvane.Content.Effects;
using Holvane.Content.Sprites;
using Holvane.Desktop.Graphics;

namespace Holvane.Workbench.Shots;

/// <summary>Every effect as a strip of moments on the sea.</summary>
internal static class EffectShots
{
    /// <summary>
    /// Seconds since the effect began, not pauses, and in rising order because Film only steps
    /// forward. Both lists must have the same length: the battle sheet mixes them, with quick
    /// moments for its spans of 9 and slow ones for 14 and 36, under a single column count.
    /// </summary>
    private static readonly float[] SlowMoments = [0.05f, 0.2f, 0.45f, 0.8f, 1.3f, 2];
    private static readonly float[] QuickMoments = [0.03f, 0.08f, 0.16f, 0.3f, 0.5f, 0.8f];
    private static readonly Vector3 OnDeck = new(0, 5, 0);

    [Shot("effects-blasts")]
    private static void Blasts(PhotoSession session) => session.CaptureSheet(SlowMoments.Length,
    [
        .. Strip(session, EParticleType.船爆炸, 2.7f, 75),
        .. Strip(session, EParticleType.爆炸, 30, 75),
        .. Strip(session, EParticleType.大爆炸, 2.7f, 115),
        .. Strip(session, EParticleType.水雷水花, 2.7f, 75),
        .. Strip(session, EParticleType.大水花, 2.7f, 80),
    ]);

    [Shot("effects-battle")]
    private static void Battle(PhotoSession session) => session.CaptureSheet(SlowMoments.Length,
    [
        .. Strip(session, EParticleType.爆浆红, 10, 9),
        .. Strip(session, EParticleType.铁板, 10, 9),
        .. Strip(session, EParticleType.子弹打水, 0, 14),
        .. Strip(session, EParticleType.船着火, 4, 36, onDeck: true),
        .. Strip(session, EParticleType.拉烟烟雾, 12, 36, onDeck: true),
    ]);

    [Shot("effects-targets")]
    private static void Targets(PhotoSession session)
    {
        // Picks by the order of the enum's values, so a new value up to 破碎效果 joins these sheets by
        // itself. 铁板 is left out here and appears on the battle sheet. Six effects go on a page,
        // and the pages are named from 1.
        EParticleType[] small = [.. Enum.GetValues<EParticleType>()
            .Where(type => type <= EParticleType.破碎效果 && type != EParticleType.铁板)];
        foreach (var (index, page) in small.Chunk(6).Index())
            session.CaptureSheet(QuickMoments.Length,
                [.. page.SelectMany(type => Strip(session, type, 6, 4.5f))], $"{index + 1}");
    }

    [Shot("effects-pieces")]
    private static void Pieces(PhotoSession session) => session.CaptureSheet(QuickMoments.Length,
    [
        .. Strip(session, MuzzleEffects.Rifle(4), 5),
        .. Strip(session, MuzzleEffects.Launcher(2.5f), 7),
        .. Strip(session, MuzzleEffects.PirateGun(), 7),
        .. Strip(session, TrailEffects.Rocket(), 8, speed: 40),
        .. Strip(session, TrailEffects.Contrail(), 40, speed: 120),
    ]);

    /// <summary>A sinking as the player sees it: from the deck, through the scope and from beside the bullet.</summary>
    [Shot("effects-views")]
    private static void Views(PhotoSession session)
    {
        var camera = session.AddCamera(new(0, 28, 280), OnDeck);
        AddShip(session, new(-60, 0, 40));
        AddShip(session, new(70, 0, -80));
        Play(session, EParticleType.船着火, new(-60, 4, 40));
        // Looping is turned on so that the smoke is still rising when the pictures are taken, more
        // than two seconds later.
        Play(session, EParticleType.拉烟烟雾, new(70, 6, -80)).GetOrAdd<RecyclePool>().ChangeLoopingState(true);
        // Fire and smoke get two seconds to build up. The splashes and the blast start together
        // after that and are caught 0.3 seconds in.
        session.Run(2);
        Play(session, EParticleType.大水花, new(110, 2.7f, -20));
        Play(session, EParticleType.子弹打水, new(40, 0, 60));
        Play(session, EParticleType.船爆炸, new(0, 2.7f, 0));
        session.Run(0.3f);
        session.Capture("deck");
        // Nothing is run between the three captures, so the scope and bullet views show the same
        // stage of the sinking as the one from the deck.
        camera.FieldOfView = 8;
        session.Capture("scope");
        (camera.FieldOfView, camera.Transform.Position) = (50, new(2, 6, 16));
        session.Capture("bullet");
    }

    [Shot("effects-canvas")]
    private static void OnCanvas(PhotoSession session)
    {
        ParticleSystem[] pieces = [CanvasEffects.StarBurst(), CanvasEffects.Glow(), CanvasEffects.Confetti()];
        // The three places lie at x = -860, -100 and 660, and each holds one effect.
        session.World.Add(new SceneObject("Canvas", new UiRect())
            .With(new Canvas(), new Image { Color = Ink.Navy })
            .Holding(pieces.Select((piece,
                i) => new SceneObject("Place") { Position = new(i * 760 - 860, 0, 0) }.Holding(piece.Owner))));
        // Started together once they are all on the canvas, so that the pictures show them at the
        // same age.
        Array.ForEach(pieces, piece => piece.Play());
        // These are pauses that add up, unlike the moments above: the four pictures fall at 0.1,
        // 0.3, 0.7 and 1.5 seconds, two to a row.
        session.CaptureSheet(2, [.. ((float[])[0.1f, 0.2f, 0.4f, 0.8f]).Select(wait =>
        {
            session.Run(wait);
            return session.Cell(new(960, 540));
        })]);
    }

    /// <summary>Just the looks of a ship, for scale.</summary>
    private static SceneObject AddShip(PhotoSession session, Vector3 at)
    {
        // Taking only the mesh from the library leaves the ship's behaviour behind, so it stays
        // where it is put.
        var looks = session.World.Library.Get<SceneObject>("Prefabs/Models/ship_03").GetBelow<MeshRenderer>().Mesh;
        return session.World.Add(new SceneObject("Ship") { Position = at, Euler = new(0, 50, 0) }.With(new MeshRenderer(looks)));
    }

    private static SceneObject Play(PhotoSession session, EParticleType type, Vector3 at) =>
        session.Spawn(ParticleManager.PathOf(type), at);

    /// <param name="span">The height of what is seen.</param>
    private static List<Bitmap> Strip(PhotoSession session, EParticleType type, float height, float span, bool onDeck = false)
    {
        // A ship added for scale becomes a child of the effect, so it goes out of sight with it
        // when Film ends.
        var effect = Play(session, type, Vector3.Up * height);
        if (onDeck)
            AddShip(session, Vector3.Zero).Transform.SetParent(effect.Transform);

        // Effects on the water grow upwards, so the view is centred 0.36 of the span above the
        // sea, which is 27 for a span of 75 and leaves a little water below. Effects in the air,
        // such as one at height 30, are centred on themselves.
        var standsOnWater = onDeck || height < 3;
        var camera = CameraOn(session, Vector3.Up * (standsOnWater ? span * 0.36f : height), span);
        // Large effects take longer to unfold, and 遮挡迷雾 gets the slow moments whatever its span.
        var moments = type is EParticleType.遮挡迷雾 || span > 10 ? SlowMoments : QuickMoments;
        return Film(session, moments, effect, camera, Vector3.Zero);
    }

    private static List<Bitmap> Strip(PhotoSession session, ParticleSystem piece, float span, float speed = 0)
    {
        // A copy is filmed one span above the sea. As the view is one span high, its lower edge at
        // the effect stays about half a span clear of the water.
        var effect = piece.Owner.Instantiate(Vector3.Up * span, Quaternion.FromEuler(0, -110, 0));
        effect.Get<ParticleSystem>().Play();
        // For a moving piece the view is centred a third of a span behind it, which leaves room
        // for the trail.
        var camera = CameraOn(session, effect.Transform.Position - effect.Transform.Forward * (speed > 0 ? span / 3 : 0), span);
        return Film(session, QuickMoments, effect, camera, effect.Transform.Forward * speed);
    }

    /// <summary>
    /// Distance grows with the span, so one narrow lens fits all sizes. The camera stands about
    /// 4.73 spans away, and 2 × tan 6° × 4.73 is about 0.99, so the picture is roughly one span
    /// high.
    /// </summary>
    private static Camera CameraOn(PhotoSession session, Vector3 centre, float span) =>
        session.AddCamera(centre + new Vector3(0, 0.5f, 4.7f) * span, centre, fieldOfView: 12);

    private static List<Bitmap> Film(PhotoSession session, float[] moments, SceneObject effect, Camera camera, Vector3 velocity)
    {
        List<Bitmap> cells = [];
        var elapsed = 0f;
        foreach (var moment in moments)
        {
            // The elapsed time carries over from one moment to the next, and each picture is taken
            // on the first frame that reaches its moment.
            for (; elapsed < moment; elapsed += Sandbox.FrameSeconds)
            {
                // Effect and camera travel by the same amount, so the piece stays in place in the
                // picture while its trail is drawn out behind. At speed 40 both have gone about 32
                // units after 0.8 seconds.
                effect.Transform.Position += velocity * Sandbox.FrameSeconds;
                camera.Transform.Position += velocity * Sandbox.FrameSeconds;
                session.Step();
            }

            cells.Add(session.Cell(new(300, 260)));
        }

        effect.Active = camera.Owner.Active = false;
        return cells;
    }
}
