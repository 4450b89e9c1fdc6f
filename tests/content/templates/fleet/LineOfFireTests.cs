/*
 * Checks by geometry that the gun can hit the crew of each kind of craft. One test moves a craft
 * through the extremes of its voyage and measures range, angles and the view area for each post.
 * The other gives the hull and the crew colliders and casts rays to see what they meet first. Both
 * aim from the battle camera's position through AimAt, and both spawn the craft from its prefab in
 * a test world that is disposed after each test.
 */
using Holvane.Content;
using Holvane.Content.Scenes.Boot;
using Holvane.Content.Templates.Fleet;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Content.Templates.Fleet;

/// <summary>A level is won by shooting every pirate, so none may ever be out of the gun's reach.</summary>
public sealed class LineOfFireTests : IDisposable
{
    private const float GunRange = 800;
    private const float YawLimit = 45;
    private const float PitchLimit = 15;
    private const float WarningSeconds = 5;

    private static readonly Vector3 Gun = GameManager.BattleCameraPosition;

    private readonly TestWorld run = new(GameContent.Library);

    /// <summary>
    /// The first PirateCount values of the enum are pirates, not craft, and are skipped.
    /// </summary>
    public static TheoryData<EEnemyType> Kinds => [.. Enum.GetValues<EEnemyType>().Skip(EnemyKinds.PirateCount)];

    public void Dispose() => run.Dispose();

    [Theory, MemberData(nameof(Kinds))]
    public void The_gun_reaches_every_post_on_every_line_until_the_warning_runs_out(EEnemyType kind)
    {
        var ship = Spawn(kind);
        foreach (var (position, heading) in Voyages(ship))
        {
            (ship.Transform.Position, ship.Transform.Euler) = (position, new(0, heading, 0));
            foreach (var post in ship.piratePosList)
            {
                var where = $"Post {post.SiblingIndex} at {position}, heading {heading},";
                var (ray, distance) = AimAt(post.ToWorld(Vector3.Up * 1.2f));

                Assert.True(distance < GunRange, $"{where} is out of range.");
                // The gun looks along negative Z, so a target straight ahead has a yaw of 0, and
                // one as far aside as it is ahead has 45 and fails, since the limit itself is
                // excluded.
                Assert.True(Degrees(MathF.Atan2(ray.Direction.X, -ray.Direction.Z)) < YawLimit, $"{where} is too far aside.");
                Assert.True(Degrees(MathF.Asin(ray.Direction.Y)) < PitchLimit, $"{where} is too high or low.");
                Assert.True(Cast.Ray(ray, GunRange, LayerMask.Of(Layers.ViewArea), out _), $"{where} does not raise the scope.");
            }
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Neither_sail_nor_cabin_nor_crew_mate_hides_a_pirate_from_ahead(EEnemyType kind)
    {
        var ship = Spawn(kind);
        var body = ship.trans_EnemyRoot.Parent!.Owner;
        // The drawn mesh becomes a collider, so that sails and cabins stop the ray just where they
        // are drawn.
        body.Add(new MeshCollider(body.Get<MeshRenderer>().Mesh));
        // Boxes stand in for the crew: low and long on the glider, from 0.85 to 1.35 above the
        // post, and upright elsewhere, from 0 to 2.
        var (size, middle) =
            kind == EEnemyType.glider_01 ? (new Vector3(0.65f, 0.5f, 2.5f), 1.1f) : (new Vector3(0.6f, 2, 0.5f), 1);
        foreach (var post in ship.piratePosList)
            post.Owner.Add(new BoxCollider(size, Vector3.Up * middle));

        foreach (var z in (float[])[-500, -300, -150])
        {
            ship.Transform.Position = new(Gun.X, kind.IsGlider ? 55 : 0, z);
            Assert.All(ship.piratePosList, post =>
            {
                // The aim is a little above the box's middle, at 1.1 + 0.1 = 1.2 on the glider and
                // 1 + 0.4 = 1.4 elsewhere. That point is inside the box, so a ray of this length
                // meets the pirate unless something is in front.
                var (ray, distance) = AimAt(post.ToWorld(Vector3.Up * (middle + size.Y * 0.2f)));
                Cast.Ray(ray, distance, LayerMask.Of(Layers.Default), out var hit);
                Assert.True(hit.Collider.Transform == post,
                    $"From {z}, {hit.Collider.Owner.Name} hides post {post.SiblingIndex}.");
            });
        }
    }

    private static TestShip Spawn(EEnemyType kind) =>
        GameContent.Library.Get<SceneObject>(GameDefines.PREFAB_DIRECTORY_MODEL + kind).Instantiate().Get<TestShip>();

    /// <summary>
    /// The extremes of every voyage: from a follower's start to the level's loss, at each side and swing of the widest weave.
    /// </summary>
    private static IEnumerable<(Vector3 Position, float Heading)> Voyages(TestShip ship)
    {
        var row = ship.m_etype.Row;
        // Read when the method is called, before the caller's loop starts to move the ship, so it
        // is the bow's offset in the spawned pose.
        var bow = ship.gameObject_DetectionArea.Get<Collider>().WorldBounds.Max.Z;
        // The ship's position when its bow has been past the warning line for the whole warning.
        // At speed 20 that adds 5 * 20 * 0.05 = 5 to the Z at which the bow touches the line.
        var end = BootScene.WarningLineZ - bow + WarningSeconds * row.Speed * 0.05f;
        // A smaller Range gives a wider drift: 30 gives 10 * pi / 10, about 3.1 to each side.
        var drift = 10 * MathF.PI / (row.Range / 3);
        return from start in SeaLanes.Starts
               from z in new[] { start.Z - 30, (start.Z + end) / 2, end }
               from side in new[] { -drift, 0, drift }
               from y in ship.m_etype.IsGlider ? new[] { 35f, z < end ? 70 : 55 } : [0]
               from heading in new[] { -45f, 0, 45 }
               select (new Vector3(start.X + side, y, z), heading);
    }

    private static (Ray Ray, float Distance) AimAt(Vector3 point) =>
        (new(Gun, (point - Gun).Normalized), Vector3.Distance(Gun, point));

    /// <summary>
    /// Drops the sign, so that one limit serves for left and right, and for up and down.
    /// </summary>
    private static float Degrees(float radians) => MathF.Abs(radians) * Scalar.RadiansToDegrees;
}
