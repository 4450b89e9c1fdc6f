using Holvane.Game.Battle.Enemies;
using Holvane.Game.Ui.Hud;

namespace Holvane.Content.Templates.Hud;

/// <summary>
/// Keeps the ship markers readable over a crowd of ships: where markers would overlap, the one over the nearest ship stays
/// and counts the others, which step aside unseen. A lone marker looks as it always did. It sits on the markers' layer.
/// </summary>
public sealed class MarkerCrowd : Component
{
    /// <summary>Markers closer than this, in canvas units, would still read as one.</summary>
    private const float Gap = 12;

    /// <summary>Nearest first; a static comparison, so that sorting allocates nothing a frame.</summary>
    private static readonly Comparison<(float Distance, int Index)> ByDistance = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly List<(float Distance, int Index)> order = [];
    private readonly List<(MarkerLook Look, Area Area)> leaders = [];

    protected override void OnAfterFrame()
    {
        var markers = BattlePanel.Current.list_prompt;
        var ships = TestEnemyFactory.Instance.allShip;
        var eye = GameManager.BattleCameraPosition;
        order.Clear();
        for (var i = 0; i < markers.Count && i < ships.Count; i++)
        {
            if (markers[i].Active)
                order.Add((Vector3.DistanceSquared(ships[i].Transform.Position, eye), i));
        }

        order.Sort(ByDistance);

        leaders.Clear();
        foreach (var (_, i) in order)
        {
            var look = markers[i].GetBelow<MarkerLook>();
            var area = ((UiRect)look.Transform).CanvasArea.Grown(new(Gap / 2));
            var leader = LeaderOver(area);
            look.Crowd = leader < 0 ? 1 : 0;
            if (leader < 0)
                leaders.Add((look, area));
            else
                leaders[leader].Look.Crowd++;
        }
    }

    private int LeaderOver(Area area)
    {
        for (var i = 0; i < leaders.Count; i++)
        {
            if (Overlap(leaders[i].Area, area))
                return i;
        }

        return -1;
    }

    private static bool Overlap(Area one, Area other) => !one.Within(other).IsEmpty;
}
