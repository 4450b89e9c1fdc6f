using Holvane.Content.Effects;
using Holvane.Content.Models.Guns;
using Holvane.Content.Scenes.Boot;
using Holvane.Game.Battle.Weapons;
using Layers = Holvane.Game.Core.Layers;

namespace Holvane.Content.Templates.Guns;

/// <summary>Each gun in the player's hands: the aim rig, its cameras, and the animated model in front of them.</summary>
internal static class GunTemplates
{
    /// <summary>Above the deck camera, below the bullet camera.</summary>
    public const int CameraOrder = 10;

    private const float HighestAim = -25;
    private const float LowestAim = 22;

    /// <summary>
    /// How briskly the turn follows the drag. At 60 frames a second the view keeps a sixth of the last frame's speed, so it
    /// stops within a few frames of the pointer and a quick drag loses almost nothing of its angle to the smoothing.
    /// </summary>
    private const float AimResponse = 50;

    public static void AddTo(ResourceLibrary library)
    {
        foreach (var (index, gun) in Gun.All.Index())
            library.Add($"Prefabs/Weapons/{index}", () => Build(gun, (EWeaponName)index));
    }

    private static SceneObject Build(Gun gun, EWeaponName name)
    {
        var flash = name == EWeaponName.RL01 ? MuzzleEffects.Launcher(0.9f) : MuzzleEffects.Rifle();
        var held = gun.Build().Holding(
            new SceneObject(GunClips.LeftHand) { Position = gun.ForeEnd }.With(new MeshRenderer(Hands.Left)),
            new SceneObject(GunClips.RightHand) { Position = gun.Grip }.With(new MeshRenderer(Hands.Right)),
            new SceneObject("Muzzle") { Position = new(0, 0, gun.Muzzle) }.Holding(flash.Owner));
        held.AllBelow<MeshRenderer>().ForEach(part => part.CastsShadow = false);

        // The sea is drawn once, by the camera that zooms; the gun goes over it at a fixed field of view.
        var weapon = new WeaponScript
        {
            gunCamera = new Camera { Order = CameraOrder, Layers = Layers.Outdoors },
            norCamera = new Camera
            {
                Order = CameraOrder + 1,
                Layers = LayerMask.Of(Layers.FirstPerson),
                Backdrop = Backdrop.None,
                Near = 0.02f
            },
            srCamera = new Camera { Enabled = false },
            aimFOVLerp = true,
            weaponSway = true,
            swayAmount = 0.006f,
            maxSwayAmount = 0.025f,
            fireParticle = flash,
            item_bullet = BulletTemplate.Shared,
            gameObject_bullet = held.GetChild(Gun.RoundName).Owner,
        };
        var rig = new CameraControl { Enabled = false, minYValue = HighestAim, maxYValue = LowestAim, recoverTime = AimResponse };
        var mount = new SceneObject(GunClips.Mount).Holding(held);

        rig.arms = new SceneObject("Arms") { Euler = new(BootScene.DeckPitch, 0, 0) }.Holding(
            new SceneObject("GunCamera").With(weapon.gunCamera),
            new SceneObject("Camera").With(weapon.norCamera),
            new SceneObject("SRCamera").With(weapon.srCamera),
            new SceneObject("Gun").Holding(mount).OnLayer(Layers.FirstPerson)
                .With(new Animator(new GunClips(gun, name).Build()), weapon,
                    new GunHandling { Rig = rig, Mount = mount.Transform }));
        return new SceneObject("Weapon") { Active = false }.With(rig).Holding(rig.arms);
    }
}
