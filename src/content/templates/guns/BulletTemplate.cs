using Holvane.Content.Effects;
using Holvane.Content.Models.Guns;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Weapons;
using Layers = Holvane.Game.Core.Layers;

namespace Holvane.Content.Templates.Guns;

/// <summary>The shot that every gun fires, with both its models and the camera that may ride it.</summary>
internal static class BulletTemplate
{
    private const float RocketLength = 1.7f;

    /// <summary>Long enough to reach the bounds.</summary>
    private const float Lifetime = 1;

    /// <summary>Off the line of flight, so that the mark stays in view beside the shot as the camera circles it.</summary>
    private static readonly Vector3 CameraSeat = new(0.62f, 0.3f, -2.3f);

    private static readonly Material Air = new() { Blend = Blend.Alpha, IsLit = false, IsTwoSided = true };

    public static SceneObject Shared { get; } = Build();

    private static SceneObject Build()
    {
        var bullet = new SceneObject("BulletModel") { Active = false }.Holding(Spinning(Ammunition.Bullet, 1), SeeThrough("Shock", ShockWave()));
        var trail = TrailEffects.Rocket(RocketLength).Owner;
        trail.Transform.LocalPosition = new(0, 0, -RocketLength * 0.6f);
        var rocket = new SceneObject("RocketModel") { Active = false }.Holding(Spinning(Ammunition.Rocket, RocketLength), trail.SwitchedOff());

        var rush = SeeThrough("Rush", Streaks());
        var camera = new SceneObject("SlowCamera") { Position = CameraSeat, Active = false }.Holding(rush).With(
            new Camera { Order = GunTemplates.CameraOrder + 10, Layers = Layers.Outdoors, FieldOfView = 45, Near = 0.1f },
            new BulletView { Rush = rush.Transform });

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

    private static SceneObject Spinning(Mesh mesh, float length) =>
        new SceneObject("Spin") { Scale = new(length) }.With(new MeshRenderer(mesh) { CastsShadow = false }, new Sway { Spin = new(0, 0, 420) });

    private static SceneObject SeeThrough(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh, Air) { CastsShadow = false });

    /// <summary>Two cones of pressed air that fade behind the bullet's nose.</summary>
    private static Mesh ShockWave() => new MeshBuilder().Repeat(2, (wave, i) => wave.At(new(0, 0, 0.55f - i * 0.55f), cone => cone.Coloured(
        point => Color.White with { A = 0.3f * Scalar.Progress(-0.9f, 0, point.Z) },
        air => air.Cone(default, new(0, 0, -0.9f), 0.02f + i * 0.12f, 0.36f + i * 0.08f, Color.White, 20, capped: false)))).Build();

    /// <summary>Lines of rushing air round the line of sight. The pattern repeats, so that it can slide by without end.</summary>
    private static Mesh Streaks()
    {
        var random = new Random(7);
        return new MeshBuilder().Repeat(22, (streaks, _) =>
        {
            var (angle, radius, start) = (random.NextSingle() * 360, 2.2f + random.NextSingle() * 2.5f, random.NextSingle() * BulletView.RushPeriod);
            streaks.At(default, new(0, 0, angle), line => line.Repeat(2, (streak, round) =>
            {
                var z = start + round * BulletView.RushPeriod;
                streak.Face(Color.White with { A = 0.4f }, new(0, radius, z), new(0.014f, radius, z + 1.5f), new(0, radius, z + 3), new(-0.014f, radius, z + 1.5f));
            }));
        }).Build();
    }
}
