namespace Holvane.Engine.Animation;

/// <summary>How far one part is from its rest; the default value is the rest itself.</summary>
/// <param name="Growth">The scale factor less one.</param>
/// <param name="IsOn">Null leaves the part as the model was built.</param>
internal readonly record struct PartPose(Vector3 Offset, Vector3 Angles, Vector3 Growth, bool? IsOn)
{
    public static PartPose operator +(in PartPose first, in PartPose second) =>
        new(first.Offset + second.Offset, first.Angles + second.Angles, first.Growth + second.Growth, second.IsOn ?? first.IsOn);

    /// <summary>The share is not clamped, because some eases overshoot.</summary>
    public static PartPose Between(in PartPose from, in PartPose to, float share) => new(
        Vector3.Lerp(from.Offset, to.Offset, share), Vector3.Lerp(from.Angles, to.Angles, share),
        Vector3.Lerp(from.Growth, to.Growth, share), from.IsOn);

    public PartPose Mirrored() => this with { Offset = Offset * new Vector3(-1, 1, 1), Angles = Angles * new Vector3(1, -1, -1) };
}
