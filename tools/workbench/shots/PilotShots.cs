using Holvane.Desktop.Graphics;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench.Shots;

/// <summary>
/// Each glider close through the scope, as it is drawn and again with the box outlined within which the gun finds each
/// pilot where he is drawn, to compare the room that his pose takes with what the player sees of him.
/// </summary>
internal static class PilotShots
{
    private const float ScopeFieldOfView = 1.8f;
    private const float EdgeRadius = 0.015f;

    private static readonly Vector2 CellSize = new(560, 560);
    private static readonly Paint Edge = new(new Color(255, 40, 200), Glow: 1);
    private static readonly EEnemyType[] Gliders = [EEnemyType.glider_01, EEnemyType.glider_02];
    private static readonly float[] Headings = [0, 40];

    [Shot("fleet-pilots")]
    private static void Pilots(PhotoSession session)
    {
        var game = session.LaunchGame();
        game.RunUntil(() => game.Ships.Count > 0);
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        session.World.All<Canvas>().First!.SetActive(false);
        game.Hub.isPlaying = true;
        var camera = session.AddCamera(GameManager.BattleCameraPosition, new(0, 40, -300), ScopeFieldOfView);

        List<Bitmap> cells = [];
        foreach (var kind in Gliders)
        {
            foreach (var heading in Headings)
            {
                var glider = TestEnemyFactory.Instance.CreateEnemy(kind, TestEnemyManager.Instance.List_AllLine[4])
                    .Get<TestShip>();
                TestEnemyFactory.Instance.Launch(glider, new(kind.Row.Hp, kind.Row.Armor, 0, 5));
                glider.Transform.Euler = new(0, heading, 0);
                session.Run(1);
                var pilots = glider.pirateList.Select(pilot => pilot.Get<FigureCollider>()).ToList();
                camera.Transform.LookAt(pilots.Aggregate(Vector3.Zero, (sum, box) => sum + box.WorldBounds.Centre) / pilots.Count);
                cells.Add(session.Cell(CellSize));
                var outlines = pilots.Select(Outline).ToList();
                cells.Add(session.Cell(CellSize));
                outlines.ForEach(outline => outline.Destroy());
                glider.Dead(DeadReason.init);
            }
        }

        session.CaptureSheet(4, cells);
    }

    /// <summary>The twelve edges of the box around a pilot's pose, in his own frame.</summary>
    private static SceneObject Outline(FigureCollider box)
    {
        var (min, max) = (box.Around.Min, box.Around.Max);
        var mesh = new MeshBuilder();
        for (var corner = 0; corner < 8; corner++)
        {
            var from = Corner(corner);
            foreach (var axis in new[] { 1, 2, 4 }.Where(axis => (corner & axis) == 0))
                mesh.Cylinder(from, Corner(corner | axis), EdgeRadius, Edge, 4);
        }

        var outline = new SceneObject("Outline").With(new MeshRenderer(mesh.Build()) { CastsShadow = false });
        outline.Transform.SetParent(box.Transform, keepWorldPose: false);
        return outline;

        Vector3 Corner(int bits) => new((bits & 1) == 0 ? min.X : max.X, (bits & 2) == 0 ? min.Y : max.Y,
            (bits & 4) == 0 ? min.Z : max.Z);
    }
}
