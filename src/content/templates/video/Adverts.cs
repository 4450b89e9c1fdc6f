using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Video;

/// <summary>
/// Little stories that sell things to seafarers, played on a paper stage: a sky, scenery, and rows of waves with the cast
/// between them. The story keeps to the middle, which even an upright window shows; the scenery reaches out to the sides.
/// </summary>
public static partial class Adverts
{
    private const string Folder = "Prefabs/Adverts/";

    /// <summary>The moment of the happy end, when the slogan appears.</summary>
    private const float Punchline = 3.05f;

    private const float Horizon = -70;
    private const float MiddleWater = -190;
    private const float NearWater = -350;
    private const float NearestWater = -490;

    /// <summary>Enough strips of crests for the widest screen.</summary>
    private const int StripsOfCrests = 5;

    private static readonly (string Name, Func<SceneObject> Build)[] All =
        [(nameof(HullWash), HullWash), (nameof(GullPost), GullPost), (nameof(Cocoa), Cocoa)];

    public static IReadOnlyList<string> Paths { get; } = [.. All.Select(advert => Folder + advert.Name)];

    internal static void AddTo(ResourceLibrary library)
    {
        foreach (var (name, build) in All)
            library.Add(Folder + name, build);
    }

    /// <param name="id">The product's name in the texts table; its slogan is under the same id with "Slogan" appended.</param>
    /// <param name="backRow">What rises from behind the middle row of waves.</param>
    /// <param name="frontRow">What floats in front of it.</param>
    private static SceneObject Advert(
        string id, Tone tone, AudioClip jingle, Sprite sky, Color sea,
        SceneObject[] scenery, SceneObject[] backRow, SceneObject[] frontRow) =>
        Sheet("Advert",
        [
            Picture(sky).Filling(),
            .. scenery,
            Waves(AdvertArt.Shallower(sea, 0.36f), Horizon, MiddleWater, phase: 0),
            .. backRow,
            Waves(AdvertArt.Shallower(sea, 0.18f), MiddleWater, NearWater, phase: 0.5f),
            .. frontRow,
            LeapingFish(-820, start: 0.9f),
            LeapingFish(560, start: 3.6f),
            Waves(sea, NearWater, NearestWater, phase: 0.15f),
            Waves(sea.Darker(0.2f), NearestWater, -Canvas.UsualHeight * 2, phase: 0.65f),
            Acting(Ribbon(id, tone), Move.Pop(0.25f)).At(0, 445).Scaled(0),
            Acting(Words(id + "Slogan", 48, 700), Move.Pop(Punchline)).At(0, 325).Scaled(0),
        ]).With(new AudioSource { Clip = jingle });

    /// <summary>Gives a widget a part to play. The moves go to a holder, so the widget is free to sway inside it.</summary>
    private static SceneObject Acting(SceneObject widget, params Move[] moves) =>
        Box(widget.Name).With(new Actor { Moves = moves }).Holding(widget);

    private static SceneObject Group(string name, params IEnumerable<SceneObject> parts) => Box(name).Holding(parts);

    private static SceneObject Rocking(this SceneObject widget, float degrees, float period, float phase = 0) =>
        widget.With(new Sway { Rock = new(0, 0, degrees), Period = period, Phase = phase });

    private static SceneObject Afloat(this SceneObject widget) =>
        widget.With(new Sway { Travel = new(0, 7, 0), Rock = new(0, 0, 2.5f), Period = 1.7f });

    private static SceneObject Mirrored(this SceneObject widget)
    {
        widget.Transform.LocalScale *= new Vector3(-1, 1, 1);
        return widget;
    }

    /// <summary>Stands a piece of scenery in the sea at the horizon.</summary>
    private static SceneObject FarOff(Sprite sprite, float height, float x) =>
        Icon(sprite, height).At(x, Horizon - 44 + height / 2);

    private static IEnumerable<SceneObject> Clouds(Color color) =>
        from cloud in new (float X, float Y, float Height)[]
            { (-1000, 420, 130), (-620, 250, 84), (-330, 190, 56), (580, 360, 110), (1020, 220, 76) }
        select Acting(Icon(AdvertArt.Cloud, cloud.Height).Tinted(color),
            new Move(0, VideoPlayer.RewardedSeconds, Ease.Linear) { X = cloud.X + cloud.Height }).At(cloud.X, cloud.Y);

    /// <summary>A row of waves that sways from side to side, with its water down to where the next row hides it.</summary>
    private static SceneObject Waves(Color water, float top, float nextTop, float phase)
    {
        const float Overlap = 2;
        var crests = AdvertArt.Crests(water);
        var (width, height) = (crests.Size.X, crests.Size.Y);
        var depth = top - nextTop;
        return Group("Waves",
        [
            Box("Water", width * StripsOfCrests, depth).At(0, -height * 0.7f - depth / 2).With(new Image { Color = water }),
            .. Enumerable.Range(-StripsOfCrests / 2, StripsOfCrests)
                .Select(i => Picture(crests).At(i * (width - Overlap), -height / 2)),
        ]).At(phase * width / 8, top + 14).With(new Sway { Travel = new(36, 5, 0), Period = 2.8f, Phase = phase });
    }

    private static SceneObject LeapingFish(float x, float start) => Acting(Picture(AdvertArt.Fish),
        new(start, 0) { Turn = 65 },
        new(start, 1, Ease.Linear) { X = x + 280, Turn = -65 },
        new(start, 0.5f) { Y = NearWater + 170 },
        new(start + 0.5f, 0.5f, Ease.InQuad) { Y = NearWater - 120 }).At(x, NearWater - 120);

    /// <summary>Something small that pops up, rises and fades: a bubble or a heart.</summary>
    private static SceneObject Rising(Sprite sprite, float size, float x, float y, float start) =>
        Acting(Icon(sprite, size).With(new Sway { Travel = new(12, 0, 0), Period = 0.9f, Phase = start }),
            Move.Pop(start), new(start, 1.6f) { Y = y + 260 }, new(start + 1.2f, 0.4f) { Alpha = 0 }).At(x, y).Scaled(0);

    private static SceneObject Twinkle(float size, float x, float y, float start) =>
        Acting(Icon(Chrome.Sparkle, size).With(new Sway { Growth = 0.3f, Period = 0.9f, Phase = x / 100 }),
            Move.Pop(start)).At(x, y).Scaled(0);

    /// <summary>The rays that open behind a happy end.</summary>
    private static SceneObject Glory(Color color, float y) =>
        Acting(Picture(Chrome.Rays, 1100, 1100).Tinted(color).Turning(14), Move.Pop(Punchline)).At(0, y).Scaled(0);
}
