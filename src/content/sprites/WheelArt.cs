using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>The lucky wheel, drawn as a ship's helm. The pointer stands at the top.</summary>
public static class WheelArt
{
    public const int Segments = 7;

    /// <summary>How far anticlockwise of its start a spin leaves the wheel, in degrees.</summary>
    public const float RestingTurn = 66.8f;

    private const int Jackpot = 1;
    private const int Radius = 262;
    private const float SegmentAngle = 360f / Segments;

    private static readonly Tone[] Tones = [Tone.Blue, Tone.Gold, Tone.Red, Tone.Green, Tone.Violet, Tone.Blue, Tone.Red];

    /// <summary>The coloured segments, which turn.</summary>
    public static readonly Sprite Face = Compose(
        "wheel-face", 2 * Radius, 2 * Radius, string.Concat(Enumerable.Range(0, Segments).Select(Segment)));

    /// <summary>The wooden rim and the hub, to be laid over the face at their own size.</summary>
    public static readonly Sprite Rim = Load("wheel/rim");

    public static readonly Sprite Pointer = Load("wheel/pointer");

    /// <summary>The turn of the wheel, anticlockwise in degrees, that brings a segment under the pointer.</summary>
    public static float TurnTo(int segment) => RestingTurn + (segment - Jackpot) * SegmentAngle;

    private static string Segment(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SegmentAngle / 2));
        var (x, y) = (Radius * sin, -Radius * cos);
        return Gradient($"segment{index}", Tones[index].Top, Tones[index].Foot.Darker(0.12f)) + FormattableString.Invariant($"""
            <path d="M0 0 {-x} {y}A{Radius} {Radius} 0 0 1 {x} {y}Z" fill="url(#segment{index})" stroke="#FFF3C4" stroke-width="5"
                  transform="translate({Radius} {Radius}) rotate({TurnTo(index)})"/>
            """);
    }
}
