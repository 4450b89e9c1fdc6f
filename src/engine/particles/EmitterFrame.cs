namespace Holvane.Engine.Particles;

/// <summary>Where an emitter is in the world, how it is turned and how large it is.</summary>
internal readonly record struct EmitterFrame(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static readonly EmitterFrame Identity = new(Vector3.Zero, Quaternion.Identity, 1);

    public Vector3 Point(Vector3 local) => Position + Vector(local);

    public Vector3 Vector(Vector3 local) => Rotation * local * Scale;
}
