namespace Holvane.Game.Battle.Support;

public enum EFlotageType
{
    /// <summary>Ammunition.</summary>
    加子弹 = 0,

    /// <summary>Health.</summary>
    回血 = 1,
}

/// <summary>A reward crate, which pays when it is shot or caught in a blast.</summary>
public sealed class FlotageControl : MonoSingleton<FlotageManager>
{
    private const int HitPointsPaid = 50;
    private const int RocketsPaid = 3;
    private const float DriftFromMine = 4;

    public EFlotageType eFlotageType;

    private bool isBroken;

    public Fracturer Fracturer => Wreckage.Fracturer;

    public void Explode(SceneObject go, int number) => Wreckage.Fracture(go, Transform.Forward, number);

    /// <summary>Breaks the crate and pays, once: a rocket that touches it also catches it in its blast.</summary>
    public void OnBroken()
    {
        if (isBroken)
            return;

        isBroken = true;
        Explode(Owner, Wreckage.FragmentCount);
        var hub = GameManager.Instance;
        if (eFlotageType == EFlotageType.回血)
            hub.PlayerHp += HitPointsPaid;
        else if (hub.Gun.IsLauncher)
            hub.AddBullet(RocketsPaid);
        else
            hub.AddBullet(DataManager.Instance.list_WeaponData[SaveData.Instance.nowSelectWeapon].Bullet / 2);
    }

    protected override void OnSwitchOn() => isBroken = false;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.PlayerBullet)
            OnBroken();
        if (contact.Other.Owner.Name == TestMine.ObjectName)
            Transform.Position += Vector3.Forward * DriftFromMine;
    }
}
