using Holvane.Content.Templates.Fleet;

namespace Holvane.Workbench.Shots;

/// <summary>The enemy fleet under way, as the player sees it.</summary>
internal static class FleetShots
{
    private const float ScopeFieldOfView = 7;
    private const float Speed = 3;
    private const float Heading = 24;

    private static readonly Vector3 Gun = new(2.6f, 35.75f, 40.5f);

    private static readonly string[] Kinds = ["ship_01","ship_02","ship_03","ship_04","ship_05","ship_06","ship_07","glider_01","ship_08","ship_09","ship_10","ship_11","glider_02","newPlayer01","newPlayer02"];

    [Shot("fleet")]
    private static void AtBattleDistance(PhotoSession session)
    {
        Sail(session, [.. Kinds.Zip(SeaLanes.Starts, (kind, start) => Launch(session, kind, start, 0))], 12);
        session.AddCamera(Gun, new(0, 10, -300));
        session.Capture();
    }

    [Shot("fleet-scope")]
    private static void ThroughTheScope(PhotoSession session)
    {
        var camera = session.AddCamera(Gun, Vector3.Zero, ScopeFieldOfView);
        foreach (var kind in Kinds)
        {
            var ship = Launch(session, kind, new(0, 0, -270), Heading);
            Sail(session, [ship], 8);
            camera.Transform.LookAt(ship.Transform.Position + Vector3.Up * 9);
            session.Capture(kind);
            ship.Destroy();
        }
    }

    private static SceneObject Launch(Sandbox sandbox, string kind, Vector3 start, float heading)
    {
        var altitude = kind.StartsWith("glider", StringComparison.Ordinal) ? 55 : 0;
        return sandbox.Spawn($"Prefabs/Models/{kind}", start with { Y = altitude }, heading);
    }

    private static void Sail(Sandbox sandbox, SceneObject[] ships, float seconds)
    {
        for (var time = 0f; time < seconds; time += Sandbox.FrameSeconds)
        {
            foreach (var ship in ships)
                ship.Transform.Position += ship.Transform.Forward * Speed * Sandbox.FrameSeconds;
            sandbox.Step();
        }
    }
}
