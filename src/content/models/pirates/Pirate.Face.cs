/*
 * Shapes a pirate's head with one of three expressions. HeadShape builds skull, nose and ears,
 * adds the hair of the derived class, and then moves the origin to the eyes and to the mouth, so
 * that Eye and Mouth work in small offsets from there. Those two draw flat pieces through Dot and
 * Stroke, stacked by layer number. BuildFigure calls HeadShape once for each mood, so what is
 * drawn here exists three times in a figure.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates;

// The head, measured from the neck. There is a whole head for each mood, so that a face costs no draw of its own.
internal abstract partial class Pirate
{
    /// <summary>How far forward the flat of the face lies.</summary>
    protected const float FaceFront = 0.25f;

    /// <summary>Features lie this far above each other, or they would flicker at a distance.</summary>
    private const float Relief = 0.014f;

    private const float EyeHeight = 0.32f;
    private const float MouthHeight = 0.115f;

    private static readonly Paint EyeWhite = Foam with { Glow = 0.35f };
    private static readonly Paint Gullet = Maroon.Darker(0.55f);

    /// <summary>
    /// Null means two good eyes, since neither side compares equal to null in Eye.
    /// </summary>
    protected virtual Side? EyePatch => null;
    protected virtual Paint Nose => Skin.Darker(0.08f);
    protected virtual float NoseSize => 0.07f;

    /// <summary>How far forward the mouth lies, to clear a beard.</summary>
    protected virtual float MouthFront => FaceFront;

    /// <summary>Hair, whiskers and whatever else stays on when the hat comes off.</summary>
    protected abstract void HairShape(MeshBuilder head);

    protected static void Earring(MeshBuilder head, Side side) =>
        head.Torus(new((int)side * 0.33f, 0.16f, 0), 0.06f, 0.035f, Gold, 5, 3, new(90, 0, 0));

    /// <summary>
    /// Layer 1 lies 0.014 before the origin, layer 2 at 0.028. Pieces that overlap need different
    /// layers.
    /// </summary>
    private static void Dot(MeshBuilder face, float x, float y, int layer, float radius, Paint paint, int sides) =>
        face.Disc(new(x, y, layer * Relief), Vector3.Forward, radius, paint, sides);

    /// <summary>
    /// The half turn about y faces the picture the way the discs face. It also reverses the tilt,
    /// hence the minus sign: a positive tilt rises towards +x.
    /// </summary>
    private static void Stroke(MeshBuilder face, float x, float y, int layer, Vector2 size, float tilt, Paint paint) =>
        face.At(new(x, y, layer * Relief), new(0, 180, -tilt), stroke => stroke.Picture(default, size, paint));

    private static void Mouth(MeshBuilder face, Mood mood)
    {
        switch (mood)
        {
            case Mood.Fierce:
                Stroke(face, 0, 0, 1, new(0.23f, 0.085f), 7, Gullet);
                // Teeth and gold tooth share layer 2, which works because they do not overlap: the
                // teeth begin at x = -0.04 and the gold one ends at -0.05.
                Stroke(face, 0.028f, 0.012f, 2, new(0.135f, 0.045f), 7, EyeWhite);
                Stroke(face, -0.072f, 0, 2, new(0.045f, 0.045f), 7, Gold);
                break;
            case Mood.Frightened:
                Dot(face, 0, -0.01f, 1, 0.095f, Gullet, 8);
                Dot(face, 0, -0.05f, 2, 0.05f, Pink, 5);
                break;
            default:
                Stroke(face, 0, 0.01f, 1, new(0.2f, 0.05f), -8, Gullet);
                Dot(face, 0.04f, -0.045f, 2, 0.062f, Pink, 6);
                break;
        }
    }

    /// <summary>
    /// The box is centred on z = 0 and FaceFront * 2 deep, which puts its front at FaceFront, where
    /// the eyes start. The mouth starts at MouthFront instead, so a beard can push it out without
    /// moving the eyes.
    /// </summary>
    private void HeadShape(MeshBuilder head, Mood mood) => head
        .Smooth(round => round
            .BevelledBox(new(0, 0.27f, 0), new(0.58f, 0.56f, FaceFront * 2), 0.1f, Skin)
            .Ellipsoid(new(0, 0.225f, FaceFront + 0.02f), new(NoseSize, NoseSize * 0.9f, NoseSize * 1.3f), Nose, 5), 80)
        .Mirrored(ear => ear.Cone(new(0.27f, 0.27f, 0), new(0.36f, 0.29f, 0.02f), 0.09f, 0, Skin, 4, capped: false))
        .Add(HairShape)
        .At(new(0, EyeHeight, FaceFront), eyes => eyes
            .Add(left => Eye(left, Side.Left, mood))
            .Add(right => Eye(right, Side.Right, mood)))
        .At(new(0, MouthHeight, MouthFront), mouth => Mouth(mouth, mood));

    private void Eye(MeshBuilder face, Side side, Mood mood)
    {
        // -1 or 1. Multiplying by it mirrors offsets and tilts, so one set of numbers serves both
        // eyes.
        var outward = (int)side;
        var x = outward * 0.12f;
        // A patch looks the same in all moods, so this comes before the switch. The strap is
        // centred on the face, not on the eye, and lies a layer below the patch.
        if (side == EyePatch)
        {
            Dot(face, x, 0, 2, 0.1f, Soot, 7);
            Stroke(face, 0, 0.075f, 1, new(0.5f, 0.035f), outward * -22, Soot);
            return;
        }

        switch (mood)
        {
            case Mood.Fierce:
                Dot(face, x, 0, 1, 0.082f, EyeWhite, 8);
                // Shifts the pupil towards the nose on either side: x becomes 0.108 on the right
                // and -0.108 on the left.
                Dot(face, x - outward * 0.012f, -0.005f, 2, 0.044f, Soot, 6);
                Stroke(face, x, 0.075f, 3, new(0.2f, 0.06f), outward * 18, Hair);
                break;
            case Mood.Frightened:
                // Starts at layer 2 because this wide white reaches y = 0.122 and can cross the
                // strap of a patch on the other eye, which is on layer 1.
                Dot(face, x, 0.01f, 2, 0.112f, EyeWhite, 8);
                Dot(face, x, 0.01f, 3, 0.03f, Soot, 5);
                Stroke(face, x, 0.14f, 3, new(0.17f, 0.045f), outward * -20, Hair);
                break;
            default:
                Dot(face, x, 0, 1, 0.095f, EyeWhite, 8);
                Stroke(face, x, 0, 2, new(0.19f, 0.04f), 45, Soot);
                Stroke(face, x, 0, 2, new(0.19f, 0.04f), -45, Soot);
                break;
        }
    }
}
