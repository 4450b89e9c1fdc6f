using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Home;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Core;

// Starting a battle, changing its gun and leaving it.
public sealed partial class GameManager
{
    public static readonly Vector3 MenuCameraPosition = new(2.6f, 35.75f, 43.52f);
    public static readonly Vector3 BattleCameraPosition = new(2.6f, 35.75f, 40.52f);

    private const string WeaponDirectory = "Prefabs/Weapons/";
    private const float StepForwardSeconds = 1;
    private const float StepBackSeconds = 1.5f;
    private const float RaiseGunSeconds = 0.3f;
    private const float RefillDelay = 0.1f;
    private const int LastLevelWithoutTrial = 10;

    /// <summary>The current gun's object, its script and its aim rig; none outside a battle.</summary>
    public SceneObject? gunObj;

    public WeaponScript? script_nowWeapon;
    public CameraControl? cameraControl;

    private Routine? refill;

    /// <summary>The gun has been put away, however the battle ended. Whoever keeps anything of a battle clears it now.</summary>
    public event Action? BattleLeft;

    /// <summary>True from Play until the gun is put away, whatever panels interrupt the battle.</summary>
    public bool IsInBattle { get; private set; }

    /// <summary>Counts the battles of this run, so that a delayed step can tell whether its own is still the latest.</summary>
    public int BattleNumber { get; private set; }

    /// <summary>The gun of the battle that is on.</summary>
    public WeaponScript Gun => script_nowWeapon ?? throw new InvalidOperationException("There is no gun outside a battle.");

    /// <summary>What the current gun holds when full, in this level.</summary>
    public int FullAmmunition => Gun.mData.Bullet * CurrentLevel.BulletCount;

    /// <summary>The parent of the bullets in flight.</summary>
    public Transform BulletPool => GetChild("BulletPool");

    /// <summary>Starts a battle with a gun.</summary>
    public void InitPlayerController(int weaponIndex)
    {
        AudioManager.Instance.PlaySound(AudioType.游戏开始);
        CreateGun(weaponIndex);
        IsInBattle = World.Heaps.IsInPlay = true;
        BattleNumber++;
        isFail = false;
        BulletNumber = FullAmmunition;
        if (nowLevel > LastLevelWithoutTrial)
            CheckTryWeaponPanel();

        sceneCamera.Enabled = false;
        MoveCamera(BattleCameraPosition, StepForwardSeconds).Then(RaiseGun);
        AudioManager.Instance.MuteBgm(true);
        LevelScore = TestEnemyManager.Instance.targetAmount;
        NowScore = 0;
    }

    /// <summary>Swaps the gun during a battle. The new one is loaded a moment later.</summary>
    public void ChangeWeapon(int weaponIndex)
    {
        DestroyGun();
        CreateGun(weaponIndex);
        refill = StartWaitToDo(RefillDelay, () => BulletNumber = FullAmmunition);
        RaiseGun();
    }

    public void AddBullet(int count) => BattlePanel.Current.AddBullet(count);

    /// <summary>Leaves the level for the menu and lays it out again behind a fade.</summary>
    public void BackToMain(bool Success)
    {
        ParticleManager.Instance.HideAllChildren();
        var home = UIController.Instance;
        home.StagePage.MyLoadScene(nowLevel);
        LeaveBattle();
        home.ShowDownPanel(0);
        home.RestoreOpenPage();
        gameState = GameState.Menu;
        home.StagePage.RefreshLevelList();
    }

    /// <summary>Prepares the menu behind the result panel, on the next level to play.</summary>
    public void SuccessLoadScene()
    {
        ParticleManager.Instance.HideAllChildren();
        LeaveBattle();
        var home = UIController.Instance;
        home.StagePage.MoveOnAfterResult();
        home.RestoreOpenPage();
    }

    /// <summary>Whether the gun in hand is only borrowed. It changes nothing.</summary>
    public bool CheckTryWeaponPanel() => !SaveData.Instance.List_WeaponGot.Contains(Gun.id);

    /// <summary>Whether a super weapon is still to be had. It changes nothing.</summary>
    public bool CheckSuperWeaponPanel() => WeaponSets.Super.Except(SaveData.Instance.List_WeaponGot).Any();

    private void CreateGun(int weaponIndex)
    {
        gunObj = AssetManager.LoadTemplate(WeaponDirectory + weaponIndex.ToText()).Instantiate(sceneCamera.Transform);
        script_nowWeapon = gunObj.GetBelow<WeaponScript>();
        script_nowWeapon.Bind(weaponIndex, DataManager.Instance.list_WeaponData[weaponIndex]);
        cameraControl = gunObj.GetBelow<CameraControl>();
    }

    private void RaiseGun()
    {
        cameraControl!.Enabled = true;
        Gun.gunCamera.Transform.TweenLocalZ(0, RaiseGunSeconds);
        gunObj!.Active = true;
    }

    private void DestroyGun()
    {
        refill?.Stop();
        gunObj?.SetActive(false);
        gunObj?.Destroy();
        (gunObj, script_nowWeapon, cameraControl) = (null, null, null);
        isAim = false;
    }

    /// <summary>The one way out of a battle, so that the next starts clean whichever way this one ended.</summary>
    private void LeaveBattle()
    {
        if (!IsInBattle)
            return;

        IsInBattle = isPlaying = CantMoveScreen = World.Heaps.IsInPlay = false;
        foreach (var bullet in BulletPool.AllBelow<BulletScript>(includeOff: true))
            bullet.Retire();
        DestroyGun();
        sceneCamera.Enabled = true;
        MoveCamera(MenuCameraPosition, StepBackSeconds);
        BattleLeft?.Invoke();
    }

    private Tween MoveCamera(Vector3 position, float seconds)
    {
        sceneCamera.Transform.StopTweens();
        return sceneCamera.Transform.TweenPosition(position, seconds);
    }
}
