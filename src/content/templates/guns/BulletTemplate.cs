/*
 * Builds one shot, once, when Shared is initialised, and GunTemplates gives that same object to
 * each gun as item_bullet. The root carries the collider, the body and BulletScript. Below it hang
 * the bullet, the rocket and the camera, which start switched off and which BulletScript receives
 * by reference. BulletView takes the ride to be over when it finds no BulletScript above it, so
 * the camera has to start out below the root.
 */
using Holvane.Content.Effects;
using Holvane.Content.Models.Guns;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Weapons;
using Layers = Holvane.Game.Core.Layers;

namespace Holvane.Content.Templates.Guns;

/// <summary>The shot that every gun fires, with both its models and the camera that may ride it.</summary>
internal static class BulletTemplate
{
    private const float BulletLength = 1.9f;
    private const float RocketLength = 2;

    /// <summary>Long enough to reach the bounds.</summary>
    private const float Lifetime = 1;

    /// <summary>
    /// Must stay above Shared: static initialisers run in textual order, and Build reads this
    /// value, which would still be zero if it were declared lower down.
    /// </summary>
    private static readonly Vector3 Spin = new(0, 0, 420);

    public static SceneObject Shared { get; } = Build();

    private static SceneObject Build()
    {
        var bullet = new SceneObject("BulletModel") { Active = false }.Holding(
            Spinning(Ammunition.Bullet, BulletLength),
            Air("BowWave", RushingAir.BowWave),
            Air("Rings", RushingAir.Rings, -BulletLength * 0.6f).With(new Sway { Growth = 0.06f, Period = 0.22f }),
            Air("Threads", RushingAir.Threads, -BulletLength).With(new Sway { Spin = Spin * 2 }));
        var trail = TrailEffects.Rocket(RocketLength).Owner;
        // The rocket's tail lies at -2, so the trail starts at -2.12, just clear of it.
        trail.Transform.LocalPosition = new(0, 0, -RocketLength * 1.06f);
        var rocket = new SceneObject("RocketModel") { Active = false }
            .Holding(Spinning(Ammunition.Rocket, RocketLength), trail.SwitchedOff());

        var rush = Air("Rush", RushingAir.Streaks);
        var camera = new SceneObject("SlowCamera") { Position = BulletView.Seat, Active = false }.Holding(rush).With(
            new Camera { Order = GunTemplates.CameraOrder + 10, Layers = Layers.Outdoors, FieldOfView = 45, Near = 0.1f },
            new BulletView { Rush = rush.Transform });

        // The collider is centred on the root's origin, where both noses lie. Sweeping keeps a
        // fast shot from skipping a thin collider between two physics steps.
        return new SceneObject("Bullet") { Layer = Layers.PlayerBullet }.Holding(bullet, rocket, camera).With(
            new SphereCollider { Radius = 0.1f },
            new RigidBody { IsSwept = true, UsesGravity = false },
            new BulletScript
            {
                destroyAfter = Lifetime,
                minDestroyTime = 0.1f,
                maxDestroyTime = 0.2f,
                SlowCamera = camera.Transform,
                bulletObj = bullet.Transform,
                rl_bulletObj = rocket.Transform,
            });
    }

    /// <summary>With its nose at the point that makes the contact.</summary>
    private static SceneObject Spinning(Mesh mesh, float length) =>
        new SceneObject("Spin") { Position = new(0, 0, -length / 2), Scale = new(length) }
            .With(new MeshRenderer(mesh) { CastsShadow = false }, new Sway { Spin = Spin });

    private static SceneObject Air(string name, Mesh mesh, float z = 0) =>
        new SceneObject(name) { Position = new(0, 0, z) }
            .With(new MeshRenderer(mesh, RushingAir.Material) { CastsShadow = false });
}
