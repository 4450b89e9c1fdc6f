/*
 * Photographs every trophy model in turn with one fixed camera and gathers the cells into a single
 * sheet.
 */
using Holvane.Content.Models.Trophies;

namespace Holvane.Workbench.Shots;

internal static class TrophyShots
{
    [Shot("trophies")]
    private static void Trophies(PhotoSession session)
    {
        var camera = session.AddCamera(new(0.7f, 1.15f, -2.9f), new(0, 0.5f, 0), fieldOfView: 23);
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x17406A));
        session.CaptureSheet(4, [.. Enumerable.Range(0, TrophyModels.Count).Select(index =>
        {
            // Trophies stay in the world, so each is hidden after its cell to keep it out of the
            // next.
            var trophy = session.World.Add(TrophyModels.Build(index));
            var cell = session.Cell(new(400, 420));
            trophy.Active = false;
            return cell;
        })]);
    }
}
