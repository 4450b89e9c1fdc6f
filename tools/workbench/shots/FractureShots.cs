/*
 * Breaks three ships one after another and photographs each at five moments, a row for each ship.
 * The Fracturer must be in the world before the first Strip, which clears it, breaks a ship and
 * runs the session between pictures.
 */
using Holvane.Desktop.Graphics;
using Holvane.Game.Battle;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench.Shots;

/// <summary>Ships breaking up, without the explosion that would hide the pieces.</summary>
internal static class FractureShots
{
    /// <summary>
    /// Pauses between pictures, which add up to 0.1, 0.35, 0.75, 1.35 and 2.35 seconds after the
    /// break.
    /// </summary>
    private static readonly float[] Pauses = [0.1f, 0.25f, 0.4f, 0.6f, 1];

    [Shot("fracture")]
    private static void Ships(PhotoSession session)
    {
        session.AddCamera(new(70, 28, 70), new(0, 12, 0), 36);
        session.World.Add(new SceneObject("Fracturer").With(new Fracturer()));
        EEnemyType[] kinds = [EEnemyType.ship_01, EEnemyType.ship_03, EEnemyType.ship_05];
        session.CaptureSheet(Pauses.Length, [.. kinds.SelectMany(kind => Strip(session, kind))]);
    }

    private static List<Bitmap> Strip(PhotoSession session, EEnemyType kind)
    {
        // Clears away the previous ship's pieces, which would otherwise lie in this row's
        // pictures.
        Wreckage.Fracturer.Clear();
        var ship = session.World.Library.Get<SceneObject>($"Prefabs/Models/{kind}");
        // A copy is broken, so the model in the library stays whole.
        Wreckage.Fracture(ship.GetChild("Body").Owner.Copy(), -Vector3.Forward);
        return [.. Pauses.Select(pause =>
        {
            session.Run(pause);
            return session.Cell(new(380, 320));
        })];
    }
}
