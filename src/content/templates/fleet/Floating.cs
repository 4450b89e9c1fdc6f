namespace Holvane.Content.Templates.Fleet;

/// <summary>Lifts and tilts its object with the swell under its parent, which keeps the course and the colliders.</summary>
public sealed class Floating : Component
{
    /// <summary>How many times further than the water it leans: the swell is too long and low to show otherwise.</summary>
    public float Liveliness = 1.5f;

    /// <summary>The width and length over which it feels the water: the larger, the steadier.</summary>
    public Vector2 Footprint = new(4, 4);

    protected override void OnFrame()
    {
        var course = Transform.Parent!;
        var height = Sea.HeightAt(course.Position);
        var toStarboard = Sea.HeightAt(course.ToWorld(new(Footprint.X / 2, 0, 0))) - height;
        var toBow = Sea.HeightAt(course.ToWorld(new(0, 0, Footprint.Y / 2))) - height;
        var slope = new Vector2(toStarboard, toBow) / (Footprint / 2) * Liveliness * Scalar.RadiansToDegrees;
        Transform.LocalPosition = Vector3.Up * height / course.LocalScale.Y;
        Transform.LocalRotation = Quaternion.FromEuler(-slope.Y, 0, slope.X);
    }
}
