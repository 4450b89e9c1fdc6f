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

    private readonly List<int> order = [];
    private readonly List<(MarkerLook Look, Area Area)> leaders = [];

    protected override void OnAfterFrame()
    {
        var markers = BattlePanel.Current.list_prompt;
        var ships = TestEnemyFactory.Instance.allShip;
        order.Clear();
        for (var i = 0; i < markers.Count && i < ships.Count; i++)
        {
            if (markers[i].Active)
                order.Add(i);
        }

        var eye = GameManager.BattleCameraPosition;
        order.Sort((a, b) => Vector3.DistanceSquared(ships[a].Transform.Position, eye)
            .CompareTo(Vector3.DistanceSquared(ships[b].Transform.Position, eye)));

        leaders.Clear();
        foreach (var i in order)
        {
            var look = markers[i].GetBelow<MarkerLook>();
            var area = ((UiRect)look.Transform).CanvasArea.Grown(new(Gap / 2));
            var leader = leaders.FindIndex(other => Overlap(other.Area, area));
            look.Crowd = leader < 0 ? 1 : 0;
            if (leader < 0)
                leaders.Add((look, area));
            else
                leaders[leader].Look.Crowd++;
        }
    }

    private static bool Overlap(Area one, Area other) => !one.Within(other).IsEmpty;
}
