/*
 * Stages a relay in which gull, parcel, whale, spout and sailor are separate actors that never
 * refer to each other. They seem to touch because their moves share four times and three x
 * positions, so a change to one constant shifts all who meet there. Each move blends from whatever
 * the earlier moves in its list have made of the pose, and a property it leaves out stays as it
 * was.
 */
using Holvane.Content.Sounds.Music;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Sprites.AdvertArt;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Video;

public static partial class Adverts
{
    /// <summary>
    /// The post gull drops its parcel in the sea, and a whale spouts it into the arms of the sailor it was meant for.
    /// </summary>
    private static SceneObject GullPost()
    {
        // The parcel falls from 1.05 to 1.55, waits 0.2 under water, then rises for 0.4 and so
        // reaches the blowhole at 2.15, just as the spout pops up. Moving Splash or Spouting alone
        // breaks that join.
        const float Drop = 1.05f, Splash = 1.55f, Spouting = 2.15f, Toss = 2.55f;
        // The whale's middle lies 45 left of its blowhole, which is where spout, foam and falling
        // parcel line up.
        const float WhaleX = -175, BlowholeX = -130, SailorX = 195;
        // The wing hangs off-centre in its own group, so that rocking the group swings it from the
        // shoulder and not about its middle.
        var gull = Group("Gull",
            Picture(Gull),
            Group("Shoulder", Picture(Wing).At(-40, 84)).At(-30, -14).Turned(28).Rocking(34, 0.38f)).Scaled(0.85f);
        // Gull and parcel both cover 770 by Drop (-880 to -110, and -900 to -130), so the parcel
        // hangs steady below until let go. Its toss is an arc made of overlapping moves: x runs
        // evenly to the sailor until the punchline, while y climbs to 170 by 2.75 and drops to -50
        // by 3.05.
        return Advert("video.gullPost", Tone.Blue, AdvertJingles.GullPost,
            Sky(Color.Hex(0xE8657E), Color.Hex(0xFFFFB0)), sea: Color.Hex(0x4A5CC0),
            scenery:
            [
                Glory(Color.Hex(0xFFF6C8), Horizon),
                Picture(Chrome.Disc, 400, 400).Tinted(Color.Hex(0xFFF3B0)).At(0, Horizon),
                .. Clouds(Color.Hex(0xFFDCC8)),
                FarOff(Stacks, 460, -860), FarOff(Stacks, 200, 560), FarOff(Stacks, 340, 940).Mirrored(),
            ],
            backRow: [],
            frontRow:
            [
                Acting(Picture(Spout).At(0, 130).Pulsing(0.05f), Move.Pop(Spouting), new(Toss + 0.2f, 0.5f) { Scale = 0.55f })
                    .At(BlowholeX, -240).Scaled(0),
                Acting(Icon(Whale, 250).Afloat(), Move.Enter(Splash), new(Splash + 0.2f, 0.45f, Ease.OutBack) { Y = -300 })
                    .At(WhaleX, -540).Scaled(0),
                Group("Sailor",
                    Acting(Picture(WaitingSailor), Move.Leave(Punchline)),
                    Acting(Picture(CheeringSailor), Move.Enter(Punchline)).Scaled(0)).At(SailorX, -250).Afloat(),
                Acting(Picture(Parcel),
                    new(0, Drop) { X = BlowholeX },
                    new(Drop, Splash - Drop, Ease.InQuad) { Y = -480, Turn = -40 },
                    new(Splash + 0.2f, 0.4f) { Y = -150, Turn = 0 },
                    new(Spouting, 0.25f) { Y = 70 },
                    new(Toss, Punchline - Toss, Ease.Linear) { X = SailorX, Turn = -360, Scale = 1.3f },
                    new(Toss, 0.2f) { Y = 170 },
                    new(Toss + 0.2f, 0.3f, Ease.InQuad) { Y = -50 }).At(-900, 50),
                Acting(Icon(Foam, 150), Move.Pop(Splash - 0.1f), new(Splash + 0.25f, 0.25f) { Alpha = 0 })
                    .At(BlowholeX, NearWater).Scaled(0),
                Acting(gull.Bobbing(8),
                    new(0, Drop) { X = BlowholeX + 20 },
                    new(Drop, 0.4f) { Y = 220 },
                    new(Splash, 0.5f, Ease.InOutQuad) { X = 170, Turn = -12 },
                    new(Toss - 0.1f, 0.5f, Ease.InOutQuad) { X = -190, Y = 110, Turn = 0 }).At(-880, 170),
                Twinkle(80, SailorX - 120, 30, Punchline), Twinkle(64, SailorX + 120, 50, Punchline + 0.2f),
            ]);
    }
}
