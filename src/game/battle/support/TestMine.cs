namespace Holvane.Game.Battle.Support;

/// <summary>A sea mine. Only the player's shot sets it off; ships sail over it.</summary>
public sealed class TestMine : Component
{
    /// <summary>The name by which a crate knows a mine.</summary>
    public const string ObjectName = "水雷";

    /// <summary>The radius of its blast.</summary>
    public float radius = 10;

    private bool hasGoneOff;

    public Fracturer Fracturer => Wreckage.Fracturer;

    public void Explode(SceneObject go, int number) => Wreckage.Fracture(go, Transform.Forward, number);

    public void OverlapExplode(SceneObject go, float radius) =>
        Wreckage.Blast(go.Transform.Position, radius, Transform.Forward, needsTag: false);

    protected override void OnSwitchOn() => hasGoneOff = false;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Layer != Layers.PlayerBullet || hasGoneOff)
            return;

        hasGoneOff = true;
        Explode(Owner, Wreckage.FragmentCount);
        Wreckage.ShowExplosion(EParticleType.水雷水花, Transform.Position);
        OverlapExplode(Owner, radius);
    }
}
