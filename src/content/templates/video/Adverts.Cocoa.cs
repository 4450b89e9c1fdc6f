/*
 * Builds a single advert scene and passes it to Advert as scenery, back row and front row. Nothing
 * here runs step by step: acting parts carry moves timed in seconds of the story, which Actor
 * blends in list order, starting from the pose set by At and Scaled. Parts that must meet do so
 * only through the shared times.
 */
using Holvane.Content.Sounds.Music;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Sprites.AdvertArt;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Video;

public static partial class Adverts
{
    /// <summary>A walrus shivers blue on the night watch until a mug of cocoa drifts by.</summary>
    private static SceneObject Cocoa()
    {
        // Thaw leads the punchline by 0.3 because the warm walrus takes 0.3 to fade in, so it is
        // fully opaque when the cold one leaves.
        const float Arrival = 2.1f, Thaw = Punchline - 0.3f;
        // The fixed seed gives the same stars on each build. Size is drawn before height, so
        // another draw in between would reshuffle them.
        var night = new Random(7);
        // Buoy and mug must drift alike: both set off at 0.5, take 1.6 and cover 1050 (1300 to
        // 250, and 1312 to 262), so the mug stays 12 to the right until it lifts at 2.2.
        return Advert("video.cocoa", Tone.Red, AdvertJingles.Cocoa,
            Sky(Color.Hex(0x0A1740), Color.Hex(0x4C7CC8)), sea: Color.Hex(0x16407E),
            scenery:
            [
                .. Enumerable.Range(0, 44).Select(i =>
                    Twinkle(night.Next(16, 40), i * 56 - 1200, night.Next(40, 640), start: -1)),
                Picture(Moon).At(-760, 380),
                FarOff(Iceberg, 330, -840), FarOff(Iceberg, 150, -400).Mirrored(), FarOff(Iceberg, 180, 1080),
                Group("Lamp", Icon(Beam, 260).At(520, 0)).At(740, 250).Turned(184).Rocking(12, 4),
                FarOff(Lighthouse, 460, 740),
                Glory(Color.Hex(0xFFC870), -40),
            ],
            backRow: [],
            frontRow:
            [
                Group("Watch",
                    Picture(Floe).At(0, -220),
                    Acting(Picture(ColdWalrus).With(new Sway { Travel = new(5, 0, 0), Period = 0.1f }), Move.Leave(Punchline)),
                    Acting(Picture(WarmWalrus), new(Thaw, 0) { Scale = 1, Alpha = 0 }, new(Thaw, 0.3f) { Alpha = 1 }).Scaled(0))
                    .At(0, -105).Scaled(1.1f).Afloat(),
                Acting(Icon(Icons.Lifebuoy, 210).Sized(230, 110).Afloat(),
                    new Move(0.5f, Arrival - 0.5f) { X = 250 }).At(1300, -350),
                Acting(Group("Mug", Picture(Mug), Picture(Steam).At(-16, 140).Rocking(8, 1.2f)).Afloat(),
                    new(0.5f, Arrival - 0.5f) { X = 262 },
                    new(Arrival + 0.1f, 0.3f) { X = 170, Y = -110, Turn = 35 },
                    new(Punchline, 0.4f, Ease.OutBack) { X = 215, Y = -215, Turn = 0 }).At(1312, -275),
                .. Enumerable.Range(0, 6).Select(i =>
                    Rising(Icons.Heart, 56 + i % 3 * 12, (i % 2 * 2 - 1) * (190 + i * 14), -40, Punchline + i * 0.22f)),
            ]);
    }
}
