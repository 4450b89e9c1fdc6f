using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Game.Battle;

/// <summary>The HUD's radar: a dot for every crewed ship, and a sector that shows what the gun sees.</summary>
public sealed class TestRadarPanel : Component
{
    /// <summary>Canvas units for each unit of sea.</summary>
    public const float MapScale = 0.25f;

    /// <summary>The sector; its fill is its angle over 360.</summary>
    [Wired] public Image img_Sector = null!;

    /// <summary>The template of a dot.</summary>
    [Wired] public Image img_enemy = null!;

    /// <summary>Dot i belongs to ship i of the factory.</summary>
    public readonly List<SceneObject> list_enemy = [];

    public Camera viewCamera = null!;

    /// <summary>The scope's camera.</summary>
    public Camera SRCamera = null!;

    public Animator nowAnimator = null!;

    /// <summary>The angle shown, in degrees, and its step in each frame of a zoom.</summary>
    public float nowAngle;

    public float angleRate;

    /// <summary>The latest zoom was inward.</summary>
    public bool lastTemp;

    public bool needtochange;

    private WeaponScript? followedGun;

    public void InitEnemy()
    {
        list_enemy.ForEach(static dot => dot.Active = false);
        list_enemy.Clear();
        img_enemy.SetActive(false);

        var ships = TestEnemyFactory.Instance.allShip.Count;
        Log.Info($"{ships}");
        for (var i = 0; i < ships; i++)
        {
            var dot = GameObjectPool.Instance.CreateObject(img_enemy.Owner, img_enemy.Transform.Parent!, normalized: false);
            dot.Transform.InitTransformLocal();
            list_enemy.Add(dot);
        }
    }

    /// <summary>Moves the dots, and puts out those of ships that are no threat any more.</summary>
    public void ReFreshEnemy()
    {
        var ships = TestEnemyFactory.Instance.allShip;
        var eye = GameManager.Instance.sceneCamera.Transform.Position;
        for (var i = 0; i < Math.Min(ships.Count, list_enemy.Count); i++)
        {
            var way = eye - ships[i].Transform.Position;
            if (ships[i].IsThreat)
                ((UiRect)list_enemy[i].Transform).AnchoredPosition = new Vector2(way.X, way.Z) * MapScale;
            else
                list_enemy[i].Active = false;
        }
    }

    /// <summary>Narrows and widens the sector in step with the gun's zoom.</summary>
    public void ChangeSector()
    {
        if (!GameManager.Instance.isPlaying)
            return;

        var t = nowAnimator.NormalisedTime;
        if (nowAnimator.IsIn(GunStates.Aim))
            Zoom(isInward: true, SRCamera.FieldOfView, isUnderWay: t < 1 && nowAngle >= SRCamera.FieldOfView);
        else if (nowAnimator.IsIn(GunStates.Back) || nowAnimator.IsIn(GunStates.AimShoot))
            Zoom(isInward: false, viewCamera.FieldOfView, isUnderWay: t <= 0.99f && nowAngle <= viewCamera.FieldOfView);
        DrawSector();
    }

    /// <summary>Follows the hub's current gun, whose scope is down.</summary>
    public void OnWeaponChange()
    {
        followedGun = GameManager.Instance.Gun;
        (nowAnimator, SRCamera, viewCamera) = (followedGun.Get<Animator>(), followedGun.srCamera, followedGun.norCamera);
        nowAngle = viewCamera.FieldOfView;
        lastTemp = false;
    }

    protected override void OnSwitchOn()
    {
        if (!GameManager.Instance.IsInBattle)
            return;
        OnWeaponChange();
        InitEnemy();
        ReFreshEnemy();
        DrawSector();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.script_nowWeapon is not { } gun)
            return;
        if (gun != followedGun)
            OnWeaponChange();
        ReFreshEnemy();
        ChangeSector();
    }

    private void Zoom(bool isInward, float goal, bool isUnderWay)
    {
        if (isUnderWay && lastTemp != isInward)
        {
            lastTemp = isInward;
            angleRate = Clock.UnscaledDelta * (goal - nowAngle) / (nowAnimator.StateLength * (1 - nowAnimator.NormalisedTime));
        }

        nowAngle = isUnderWay ? Scalar.MoveTowards(nowAngle, goal, MathF.Abs(angleRate) * Clock.Scale) : goal;
    }

    private void DrawSector()
    {
        img_Sector.Fill = nowAngle / 360;
        img_Sector.Transform.LocalEuler = new(0, 0, 90 - SRCamera.Transform.Euler.Y + nowAngle / 2);
    }
}
