using Holvane.Game.Battle.Enemies;
using Holvane.Game.Rigs;

namespace Holvane.Game.Developer;

/// <summary>
/// A harness for trying battles out. S launches a ship; right Shift with = or - speeds time up or slows it, and = alone resets
/// it; a ray shows what lies ahead of the object.
/// </summary>
public sealed class TestStart : Component, ILineSource
{
    private const EEnemyType ShipKind = EEnemyType.ship_01;
    private const int Crew = 2;
    private const float TimeFactor = 1.1f;
    private const float ProbeLength = 100;

    private static readonly Color Blocked = new(1, 0, 0);
    private static readonly Color Free = new(0, 0, 1);

    /// <summary>Where a ship is launched.</summary>
    [Wired] public Transform trans_Start = null!;

    // Template values that no rule reads.
    public int level = 1;
    public ECreateType type;

    private Line probe;

    public void AddLines(List<Line> lines)
    {
        if (World.Host.Settings.DeveloperKeys)
            lines.Add(probe);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.S))
            LaunchShip();

        var isShifted = Keys.IsHeld(Key.RightShift);
        if (Keys.WasPressed(Key.EqualsSign) && isShifted)
            ScaleTime(TimeFactor);
        if (Keys.WasPressed(Key.Minus) && isShifted)
            ScaleTime(1 / TimeFactor);
        if (Keys.WasPressed(Key.EqualsSign) && !isShifted)
        {
            Clock.Scale = 1;
            Log.Info("当前时间流速为 1");
        }

        Probe();
    }

    private static void ScaleTime(float factor)
    {
        Clock.Scale *= factor;

        // The text reads "time now runs at".
        Log.Info($"当前时间流速为{Clock.Scale}");
    }

    /// <summary>The starting point stands in for a line: a follower is placed by its leader's parent.</summary>
    private void LaunchShip()
    {
        var (factory, row) = (TestEnemyFactory.Instance, ShipKind.Row);
        factory.Launch(factory.CreateEnemy(ShipKind, trans_Start).Get<TestShip>(), new(row.Hp, row.Armor, row.Speed, Crew));
    }

    private void Probe()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        var isBlocked = Cast.Ray(ray, ProbeLength, LayerMask.All, out var hit);
        probe = isBlocked ? new(ray.Origin, hit.Point, Blocked) : new(ray.Origin, ray.At(ProbeLength), Free);
        if (isBlocked)
            Log.Info($"{hit.Point}");
    }
}
