namespace Holvane.Engine.Fracture;

/// <summary>A piece of something broken: it flies, tumbles, is caught by the water, sinks and goes back to its pool.</summary>
public sealed class Fragment : Component
{
    private const float Lifetime = 4.5f;
    private const float ShrinkTime = 0.8f;
    private const float WaterDrag = 9;
    private const float WaterSpinDrag = 2.5f;

    /// <summary>Gravity grows with the root of the whole's size: true gravity makes large things seem to float.</summary>
    private const float GravityByRootOfSize = 4.6f;

    /// <summary>The share of its own size that a piece sinks in a second.</summary>
    private const float SinkRate = 0.1f;

    private Vector3 pivot;
    private Vector3 centre;
    private Vector3 fullScale;
    private Vector3 velocity;
    private Vector3 spin;
    private float gravity;
    private float sinkSpeed;
    private float waterLevel;
    private float age;

    internal void Launch(Mesh piece, Material material, MeshRenderer source, Vector3 speed, Vector3 tumble, float wholeSize,
        float water)
    {
        var renderer = Get<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.Tint) = (piece, material, source.Tint);
        Owner.Layer = source.Owner.Layer;

        (pivot, fullScale) = (piece.Bounds.Centre, source.Transform.WorldScale);
        (centre, velocity, spin, waterLevel, age) = (source.Transform.ToWorld(pivot), speed, tumble, water, 0);
        gravity = GravityByRootOfSize * MathF.Sqrt(wholeSize);
        sinkSpeed = SinkRate * (piece.Bounds.Size * fullScale).Length();
        Place(source.Transform.Rotation, fullScale);
        SetActive(true);
    }

    protected internal override void OnFrame()
    {
        var elapsed = World.Time.Delta;
        age += elapsed;
        if (age >= Lifetime)
        {
            SetActive(false);
            return;
        }

        if (centre.Y < waterLevel && velocity.Y <= 0)
        {
            velocity = Vector3.Lerp(Vector3.Up * -sinkSpeed, velocity, MathF.Exp(-WaterDrag * elapsed));
            spin *= MathF.Exp(-WaterSpinDrag * elapsed);
        }
        else
        {
            velocity.Y -= gravity * elapsed;
        }

        centre += velocity * elapsed;
        var turn = Quaternion.CreateFromAxisAngle(spin.Normalized, spin.Length() * elapsed);
        Place(Quaternion.Normalize(turn * Transform.LocalRotation), fullScale * Scalar.Clamp01((Lifetime - age) / ShrinkTime));
    }

    /// <summary>A piece keeps the coordinates of the whole, but turns and shrinks about its own middle.</summary>
    private void Place(Quaternion rotation, Vector3 scale) =>
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) =
            (centre - rotation * (pivot * scale), rotation, scale);
}
