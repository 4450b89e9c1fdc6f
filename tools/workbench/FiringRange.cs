using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Workbench;

/// <summary>
/// A real shot and what came of it. It counts as a hit when the craft that the crosshair was on, as drawn in the last frame
/// before the finger lifted, or one of its crew lost hit points or went down; the colliders play no part in the judging.
/// </summary>
/// <param name="Cause">For a miss, what the shot did instead.</param>
public sealed record FiredShot(EEnemyType Kind, bool IsHit, string Cause);

/// <summary>Fires real shots through the pointer at points where crafts are drawn, and judges each by the game's outcome.</summary>
public static class FiringRange
{
    /// <summary>The weapon index of the rocket launcher.</summary>
    public const int Launcher = 7;

    /// <summary>A battle is left for a new one after this long, before its crafts crowd the player's ship.</summary>
    private const float LongestBattle = 90;

    /// <summary>How far the crosshair may lie from the point picked, in units at the point.</summary>
    private const float Tolerance = 0.3f;

    /// <summary>
    /// A drag of a share of the way each frame trails a moving point by (1 − share) / share frames of its motion; the aim leads
    /// it by as much.
    /// </summary>
    private const float LeadFrames = 2;

    /// <summary>How far to either side of the gun's rest a craft may sail and still be aimed at, in degrees.</summary>
    private const float Reach = 40;

    /// <summary>Shots at each kind of craft that a level brings, over battles of several seeds, until each kind has its share.</summary>
    public static Dictionary<EEnemyType, List<FiredShot>> AtEveryKind(int level, int weapon, float frame, int shotsPerKind, int seeds)
    {
        var tally = new Dictionary<EEnemyType, List<FiredShot>>();
        var random = new Random(level * 31 + weapon);
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = new HeadlessGame(save => save.completeLevel = level - 1, seed, frame);
            game.SelectLevel(level);
            game.StartBattle();
            Prepare(game, weapon);
            var start = Clock.Now;
            while (game.Hub.gameState == GameState.Battle && game.Hub.ScoreShare < 1 && Clock.Now - start < LongestBattle)
            {
                var crafts = Crafts(game);
                crafts.ForEach(craft => tally.TryAdd(craft.m_etype, []));
                var wanted = crafts.Where(craft => tally[craft.m_etype].Count < shotsPerKind)
                    .GroupBy(craft => craft.m_etype).MinBy(kind => tally[kind.Key].Count);
                if (wanted is null)
                    break;
                var chosen = wanted.ElementAt(random.Next(wanted.Count()));
                if (Fire(game, chosen, random) is not { } shot)
                {
                    // A craft hidden behind another may show some of itself a moment later.
                    game.Step();
                }
                else if (tally[shot.Kind].Count < shotsPerKind)
                    tally[shot.Kind].Add(shot);
                game.Disarm();
            }

            if (tally.Count > 0 && tally.Values.All(kind => kind.Count >= shotsPerKind))
                break;
        }

        return tally;
    }

    /// <summary>Nothing ends the battle but the last pirate: no return fire, no countdown, no empty gun.</summary>
    private static void Prepare(HeadlessGame game, int weapon)
    {
        game.Disarm();
        (game.Hub.isNotTiming, game.Hub.InfinitiAmmo) = (true, true);
        if (weapon != Launcher)
            game.Equip(weapon);
    }

    private static void Disarm(this HeadlessGame game) =>
        game.Ships.ForEach(ship => ship.pirateList.ForEach(pirate => pirate.isAtk = false));

    /// <summary>Every craft that is drawn, whether or not it may be aimed at.</summary>
    private static List<TestShip> Afloat(HeadlessGame game) => game.Ships.FindAll(craft => craft.IsOn);

    /// <summary>The crafts afloat and in the gun's reach.</summary>
    public static List<TestShip> Crafts(HeadlessGame game)
    {
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var ahead = game.Hub.cameraControl!.Transform.Parent?.Forward ?? Vector3.Forward;
        return game.Ships.FindAll(craft =>
        {
            if (!craft.IsOn || craft.m_info.Hp < 1)
                return false;
            var toward = (craft.Transform.Position - eye) with { Y = 0 };
            return Vector3.Dot(toward.Normalized, (ahead with { Y = 0 }).Normalized) > MathF.Cos(Reach * Scalar.DegreesToRadians);
        });
    }

    /// <summary>
    /// Aims at a point where the craft is drawn in front, holds until the scope is up, lets go and waits until the shot is
    /// over. Nothing when no point could be picked or held, the crosshair was on no craft as drawn when the finger lifted, or
    /// no shot left.
    /// </summary>
    public static FiredShot? Fire(HeadlessGame game, TestShip craft, Random random)
    {
        var gun = game.Hub.Gun;
        if (SightCoverage.PickSpot(Afloat(game), craft, gun.gunCamera.Transform.Position, random) is not var (part, local))
            return null;

        try
        {
            Vector3? previous = null;
            game.AimAt(() =>
            {
                // Led by its motion over the last frame, which the drag towards it would otherwise trail.
                var point = part.ToWorld(local);
                var lead = previous is { } before ? (point - before) * LeadFrames : Vector3.Zero;
                previous = point;
                return point + lead;
            }, Tolerance);
        }
        catch (Exception problem) when (problem is TimeoutException || game.Hub.gameState != GameState.Battle)
        {
            game.Release();
            game.RunUntil(() => !game.IsBulletFlying, 30);
            return null;
        }

        // The last frame drawn with the finger down: what the crosshair is on there is what the shot is aimed at. A craft out
        // of reach or going down may be drawn in front of the one aimed at, and then the shot is at that.
        TestShip? seen = null;
        game.Sandbox.Step(draw: () => seen = SightCoverage.SeenAlong(Afloat(game), game.Hub.Gun.gunCamera.Sight));
        if (seen is not null && !Crafts(game).Contains(seen))
            seen = null;
        var before = Tally(game);
        game.Release();
        if (!game.IsBulletFlying)
            return null;
        var aimed = game.Hub.Gun.Mark?.Collider.FindAbove<TestShip>();

        var last = Vector3.Zero;
        game.RunUntil(() =>
        {
            if (game.Hub.BulletPool.FindBelow<BulletScript>() is { } bullet)
                last = bullet.Transform.Position;
            return !game.IsBulletFlying;
        }, mostSeconds: 60);
        // A shot still in the air when the last pirate fell, to an earlier shot, is put away with the battle.
        if (seen is null || game.Hub.gameState != GameState.Battle)
            return null;

        var after = Tally(game);
        var struck = before.Where(entry => after[entry.Key] != entry.Value).Select(entry => entry.Key).ToList();
        if (struck.Contains(seen))
            return new(seen.m_etype, true, "");
        var did = struck.Count > 0 ? $"struck {string.Join(", ", struck.Select(other => other.m_etype))} instead"
            : last.Y < 1 ? "met the sea"
            : "met nothing";
        var found = aimed == seen ? "the gun's ray found it" : aimed is null ? "the gun's ray found no craft"
            : $"the gun's ray found {aimed.m_etype}";
        return new(seen.m_etype, false, $"{found}, the shot {did}");
    }

    /// <summary>For every craft, whether it is afloat and the hit points of it and its crew, to compare after a shot.</summary>
    private static Dictionary<TestShip, (bool Afloat, int Hull, int Crew)> Tally(HeadlessGame game) => game.Ships.ToDictionary(
        craft => craft,
        craft => (craft.IsOn, craft.m_info.Hp,
            craft.pirateList.Sum(pirate => pirate.eState == EPirateState.dead ? 0 : pirate.m_info.Hp + 1)));
}
