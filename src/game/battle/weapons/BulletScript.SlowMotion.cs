using Holvane.Game.Battle.Enemies;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Battle.Weapons;

// The camera that rides a shot which is going to hit.
public sealed partial class BulletScript
{
    public const float SlowTimeScale = 0.03f;

    private const float SpinDegrees = 100;
    private const float SpinSeconds = 2;
    private const float FlightFieldOfView = 80;
    private const float WidenSeconds = 1;
    private const float ImpactFieldOfView = 45;
    private const float ImpactViewSeconds = 1;

    /// <summary>The hidden template of the bullet camera.</summary>
    [Wired] public Transform SlowCamera = null!;

    /// <summary>The rifle bullet's model, which only the bullet camera ever sees.</summary>
    [Wired] public Transform bulletObj = null!;

    /// <summary>The rocket's model; its child 1 is its trail.</summary>
    [Wired] public Transform rl_bulletObj = null!;

    private Transform? CameraClone;
    private bool isSlowShot;
    private bool holdsTime;

    private Transform Model => isRocket ? rl_bulletObj : bulletObj;
    private Transform RocketTrail => rl_bulletObj.Child(1);
    private bool IsCameraRiding => CameraClone.Exists() && CameraClone.Parent == Model;

    private void MountCamera()
    {
        RemoveCamera();
        Model.LocalEuler = Vector3.Zero;
        CameraClone = SlowCamera.Owner.Instantiate(Model).Transform;
        CameraClone.Position = SlowCamera.Position;
        CameraClone.SetActive(true);
        if (isRocket)
        {
            RocketTrail.SetActive(true);
            RocketTrail.FindBelow<ParticleSystem>()?.Play();
        }

        AudioManager.Instance.PlaySound(AudioType.子弹飞行);
        BattlePanel.Current.CloseAllPrompt();
    }

    private void BeginSlowMotion()
    {
        holdsTime = Hub.isPause = true;
        Clock.Scale = SlowTimeScale;
        Model.SetActive(true);

        // The camera is the model's child and turns against it, so the bullet spins while the horizon stays level.
        Model.TweenLocalEuler(new(0, 0, SpinDegrees), SpinSeconds).Unscaled();
        CameraClone!.TweenLocalEuler(new(0, 0, -SpinDegrees), SpinSeconds).Unscaled();
        var lens = CameraClone!.Get<Camera>();
        Tween.To(lens, () => lens.FieldOfView, angle => lens.FieldOfView = angle, FlightFieldOfView, WidenSeconds)
            .Eased(Ease.Linear).Unscaled();
    }

    private void EndSlowMotion()
    {
        if (!holdsTime)
            return;
        holdsTime = Hub.isPause = false;
        Clock.Scale = 1;
    }

    /// <summary>At the first thing struck, the camera steps off the bullet and stays a moment to watch.</summary>
    private void WatchImpact(Collider struck)
    {
        EndSlowMotion();
        if (!IsCameraRiding)
            return;

        var camera = CameraClone!;
        camera.StopTweens();
        Model.StopTweens();
        if (struck.Owner.Layer != Layers.Default)
        {
            var hull = struck.FindAbove<TestShip>();
            camera.SetParent(hull?.Transform);
            camera.Position -= camera.Forward * (hull is null ? 1 : 10);
        }

        camera.Get<Camera>().FieldOfView = ImpactFieldOfView;
        camera.GetOrAdd<AudioListener>();
        camera.Owner.Destroy(ImpactViewSeconds);
    }

    /// <summary>Takes the camera off a hull that is about to be put away.</summary>
    private void DetachCamera()
    {
        if (CameraClone.Exists() && !IsCameraRiding)
            CameraClone.SetParent(null);
    }

    private void RemoveCamera()
    {
        CameraClone?.SetActive(false);
        CameraClone?.Owner.Destroy();
        CameraClone = null;
    }

    private void EndSlowShot()
    {
        AudioManager.Instance.StopSound(AudioType.子弹飞行);
        if (IsCameraRiding)
            RemoveCamera();
        Model.StopTweens();
        RocketTrail.SetActive(false);
        Model.SetActive(false);
        EndSlowMotion();
        if (isRetired)
            return;

        if (weapon.IsBoltAction && weapon.Sound(WeaponSounds.Cocking) is { } cocking)
        {
            Hub.PlaySound(cocking, 0.5f);
            Hub.PlaySound(AudioType.子弹落地, 1);
        }

        TimerSystem.Instance.AddTimer(static _ =>
        {
            if (Hub.gameState == GameState.Battle)
                BattlePanel.Current.ShowAllPrompt();
        }, ImpactViewSeconds);
    }
}
