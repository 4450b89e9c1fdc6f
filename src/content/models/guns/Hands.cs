using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>
/// The player's hands, in fingerless gloves and a navy officer's sleeves. Each is built about the point it holds.
/// </summary>
internal static class Hands
{
    private const float FingerRadius = 0.0105f;
    private const float FingerPitch = 0.021f;

    private static readonly Paint Glove = Paint.Hex(0x39424E, gloss: 0.3f);
    private static readonly Paint Sleeve = Paint.Hex(0x24477E);

    /// <summary>Cradles the fore-end from below: thumb along the near side, fingers round the far one.</summary>
    public static Mesh Left { get; } = new MeshBuilder().Smooth(hand => hand
            .Ellipsoid(new(-0.008f, -0.014f, -0.008f), new(0.046f, 0.024f, 0.056f), Glove, 12, new(0, 18, -14))
            .Repeat(4, (fingers, i) => Finger(fingers, new(0, 0, 0.036f - i * FingerPitch),
                new(0.015f, -0.016f, 0), new(0.04f, 0, 0.006f), new(0.044f, 0.028f, 0.012f), new(0.034f, 0.05f, 0.016f)))
            .Add(thumb => Finger(thumb, default,
                new(-0.03f, -0.014f, -0.036f), new(-0.046f, 0.006f, -0.012f), new(-0.043f, 0.024f, 0.018f),
                new(-0.038f, 0.03f, 0.044f))))
        .Add(arm => Forearm(arm, new(-0.024f, -0.03f, -0.048f), new(-0.36f, -0.6f, -0.72f)))
        .Build();

    /// <summary>Closed round the grip, with one finger on the trigger.</summary>
    public static Mesh Right { get; } = new MeshBuilder().Smooth(hand => hand
            .Ellipsoid(new(0.022f, 0, -0.018f), new(0.025f, 0.048f, 0.05f), Glove, 12)
            .Repeat(3, (fingers, i) => Finger(fingers, new(0, 0.006f - i * FingerPitch, -i * 0.006f),
                new(0.03f, 0, 0.008f), new(0.022f, 0, 0.036f), new(-0.008f, 0, 0.04f), new(-0.026f, 0, 0.02f)))
            .Add(index => Finger(index, default,
                new(0.03f, 0.026f, 0.008f), new(0.032f, 0.03f, 0.045f), new(0.018f, 0.028f, 0.072f), new(0, 0.027f, 0.078f)))
            .Add(thumb => Finger(thumb, default,
                new(0.014f, 0.03f, -0.044f), new(-0.014f, 0.04f, -0.038f), new(-0.031f, 0.034f, -0.012f),
                new(-0.033f, 0.026f, 0.012f))))
        .Add(arm => Forearm(arm, new(0.028f, -0.012f, -0.055f), new(0.35f, -0.4f, -0.85f)))
        .Build();

    /// <summary>Gloved up to the second of its four points, bare beyond.</summary>
    private static void Finger(MeshBuilder hand, Vector3 offset, params Vector3[] joints) => hand.At(offset, finger => finger
        .Tube(joints.AsSpan(0, 2), FingerRadius * 1.25f, Glove, 8)
        .Sphere(joints[1], FingerRadius * 1.3f, Glove, 8)
        .Tube(joints.AsSpan(1), FingerRadius, TanSkin, 8)
        .Sphere(joints[^1], FingerRadius, TanSkin, 8));

    /// <summary>Long enough never to show its end, wherever the gun is swung.</summary>
    private static void Forearm(MeshBuilder arm, Vector3 wrist, Vector3 direction) =>
        arm.At(wrist, Quaternion.Facing(direction).ToEuler(), along => along
            .Turned(Glove, 0, (-0.02f, 0.026f), (0.03f, 0.03f))
            .Turned(White, 0, (0.028f, 0.035f), (0.05f, 0.036f))
            .Turned(Sleeve, 0, (0.046f, 0.042f), (0.25f, 0.055f), (0.7f, 0.065f))
            .Band(0.075f, 0.0455f, 0.013f, Gold)
            .Band(0.098f, 0.047f, 0.013f, Gold));
}
