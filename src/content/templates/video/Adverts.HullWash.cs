/*
 * Hides a swap of two pictures behind foam: both tugs sit in one moving group, and at Hidden the
 * grubby one leaves as the clean one enters. The octopus, its two arms, the suds and the bubbles
 * are timed around that moment, and the punchline clears the foam and makes the tug hop. Parts
 * scaled to 0 stay unseen until their first move brings them in.
 */
using Holvane.Content.Sounds.Music;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Sprites.AdvertArt;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Video;

public static partial class Adverts
{
    /// <summary>A grubby tug limps in, an octopus scrubs it out of sight in foam, and it comes out gleaming.</summary>
    private static SceneObject HullWash()
    {
        // Hidden must fall after the last puff is up and before the foam shrinks, or the swap
        // shows. The four puffs start 0.2 apart, at 1.35, 1.55, 1.75 and 1.95, which leaves the
        // last one 0.45 to grow.
        const float Scrubbing = 1.35f, Hidden = 2.4f, Waterline = -235;
        (float X, float Y, float Size)[] suds = [(-130, -310, 220), (130, -300, 230), (-70, -170, 230), (90, -150, 240)];
        // The bubbles rise in twelve separate columns but in scattered order, since 5 and 12 share
        // no factor: i * 5 % 12 gives 0, 5, 10, 3 and so on, hence x = -308, -28, 252, -140.
        return Advert("video.hullWash", Tone.Violet, AdvertJingles.HullWash,
            Sky(Color.Hex(0x2E9BF0), Color.Hex(0xF0FFFB)), sea: Color.Hex(0x12A5C8),
            scenery:
            [
                .. Clouds(Color.White),
                FarOff(Island, 400, -800), FarOff(Island, 250, 760).Mirrored(), FarOff(Icons.Ship, 100, 1060),
                Glory(Color.White, 0),
            ],
            backRow:
            [
                Acting(Picture(Octopus).Rocking(4, 1.1f),
                    Move.Enter(0.8f), new(0.8f, 0.55f, Ease.OutBack) { Y = -50 },
                    new(Punchline, 0.4f, Ease.OutBack) { Y = 0, Scale = 1.15f })
                    .At(0, -460).Scaled(0),
            ],
            frontRow:
            [
                Acting(Group("Tug",
                        Acting(Picture(GrubbyTug), Move.Leave(Hidden)),
                        Acting(Picture(CleanTug), Move.Enter(Hidden)).Scaled(0)).Afloat(),
                    new(0, 1, Ease.OutCubic) { X = 0 },
                    new(Punchline, 0.25f) { Y = Waterline + 70, Turn = 8 },
                    new(Punchline + 0.25f, 0.3f, Ease.InQuad) { Y = Waterline, Turn = 0 }).At(-700, Waterline),
                .. suds.Select((puff, i) => Acting(Icon(Foam, puff.Size).Rocking(7, 0.4f, i * 0.3f),
                    Move.Pop(Scrubbing + i * 0.2f), new(Punchline - 0.25f, 0.3f, Ease.InBack) { Scale = 0 })
                    .At(puff.X, puff.Y).Scaled(0)),
                Arm(BrushArm, 1), Arm(SpongeArm, -1),
                .. Enumerable.Range(0, 12).Select(i =>
                    Rising(Bubble, 44 + i % 4 * 16, (i * 5 % 12 - 5.5f) * 56, -160 + i % 3 * 50, Scrubbing + i * 0.15f)),
                Twinkle(100, 175, -230, Punchline), Twinkle(80, -150, -120, Punchline + 0.15f),
                Twinkle(64, 130, -100, Punchline + 0.3f),
            ]);

        // The side is 1 for right and -1 for left; it sets the place, the mirroring and the
        // rocking offset.
        static SceneObject Arm(Sprite sprite, int side)
        {
            // The picture sits 150 above the group's origin, so the arm swings from low down, and
            // the offset of 0.25 either way keeps the two arms out of step.
            var arm = Group("Arm", Icon(sprite, 440).At(0, 150)).Rocking(8, 0.36f, side * 0.25f);
            // The arm is up at 1.4, just after the first puff starts. At the punchline it moves
            // out from 240 to 255 and up by 15.
            return Acting(side > 0 ? arm : arm.Mirrored(),
                Move.Enter(1), new(1, 0.4f, Ease.OutBack) { Y = -400 }, new(Punchline, 0.4f) { X = side * 255, Y = -385 })
                .At(side * 240, -760).Scaled(0);
        }
    }
}
