namespace Holvane.Engine.Particles;

/// <summary>The bounds from which each particle draws its own value. Written <c>(2, 5)</c>, or <c>3</c> for no spread.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static Between operator *(Between bounds, float factor) => new(bounds.Min * factor, bounds.Max * factor);

    /// <summary>As far below zero as above it.</summary>
    public static Between EitherWay(float most) => new(-most, most);
}
