namespace Holvane.Game.Battle.Weapons;

/// <summary>The figures of a simple projectile: its speed, and how long it lasts in flight and after an impact.</summary>
public sealed class Bullent : ICloneable
{
    public float speed = 10;
    public float time_NoCollision = 10;
    public float time_Collision = 1;

    object ICloneable.Clone() => MemberwiseClone();
}

/// <summary>A simple projectile that flies straight on and sticks in obstacles.</summary>
public sealed class BullentControl : Component
{
    private Bullent info = new();
    private Collider collider = null!;
    private float time_live;
    private bool isMove = true;

    public Bullent Info { get => info; set => info = value; }

    /// <summary>Where this flight began.</summary>
    public Vector3 postion { get; private set; }

    /// <summary>Switches the projectile off.</summary>
    public void DisableGameOject() => SetActive(false);

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnSwitchOn()
    {
        postion = Transform.Position;
        isMove = collider.Enabled = true;
        time_live = 0;
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;

        time_live += Clock.Delta;
        if (time_live > Info.time_NoCollision)
            DisableGameOject();
        Transform.Position += Transform.Forward * (Info.speed * Clock.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Layer != Layers.Obstacle)
            return;
        isMove = collider.Enabled = false;
        CallLater(Info.time_Collision, DisableGameOject);
    }
}
