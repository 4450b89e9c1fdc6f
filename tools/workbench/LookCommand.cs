/*
 * Draws templates from the command line in a hidden window and tiles the pictures into one PNG.
 * Run splits the comma-separated paths and lends the window's renderer to Photograph, which mounts
 * each template on a turntable in a sandbox of its own. There it plays on to each moment in turn
 * and draws every bearing before moving on, so a template's cells are ordered by moment, then by
 * bearing.
 */
using Holvane.Desktop.Graphics;
using Holvane.Desktop.Window;

namespace Holvane.Workbench;

/// <summary>Writes a contact sheet of templates: each from several sides and, if asked, at several moments.</summary>
internal static class LookCommand
{
    public const string Usage = "PATH[,PATH...] OUT.png [--sea] [--scene INDEX] [--size WxH] [--columns N] [--bearings DEG,...] "
        + "[--elevation DEG] [--distance UNITS] [--fov DEG] [--time SECONDS,...]";

    private static readonly float[] AllRound = [0, 40, 90, 150, 215, 320];

    public static void Run(Arguments arguments)
    {
        var (paths, file) = (arguments[0].Split(','), arguments[1]);
        using var window = new AppWindow(isHidden: true, Quality.Full);
        var cells = paths.SelectMany(path => Photograph(path, arguments, window.Renderer, isAlone: paths.Length == 1)).ToList();

        ContactSheet.Of(cells, (int)(arguments.Number("columns") ?? 3)).SavePng(file);
    }

    private static List<Bitmap> Photograph(string path, Arguments arguments, Renderer renderer, bool isAlone)
    {
        using var sandbox = new Sandbox();
        sandbox.World.ScreenSize = arguments.Size() ?? new(600, 480);
        if (arguments.Number("scene") is { } scene)
            sandbox.LoadScene((int)scene);

        var onSea = arguments.Has("sea") || arguments.Has("scene");
        var turntable = Turntable.Mount(sandbox, path, onSea, arguments.Number("fov") ?? 25);
        turntable.Distance = arguments.Number("distance");
        turntable.Elevation = arguments.Number("elevation") ?? turntable.Elevation;
        var moments = arguments.Numbers("time") ?? [Sandbox.FrameSeconds];
        // Without --bearings, the six sides are drawn only for one path at one moment. With two
        // paths, or with --time 0,1, each moment gets a single cell from the turntable's own
        // bearing.
        var bearings = arguments.Numbers("bearings") ?? (isAlone && moments.Length == 1 ? AllRound : [turntable.Bearing]);

        List<Bitmap> cells = [];
        var elapsed = 0f;
        foreach (var moment in moments)
        {
            // Moments count from the start while Run takes a duration, so only the difference is
            // played: 1,3 runs 1 s, then 2 s.
            sandbox.Run(moment - elapsed);
            elapsed = moment;
            foreach (var bearing in bearings)
            {
                turntable.Bearing = bearing;
                turntable.Aim();
                renderer.Draw(sandbox.World);
                cells.Add(renderer.Read());
            }
        }

        var meshes = turntable.Subject.AllBelow<MeshRenderer>();
        Console.WriteLine($"{path}  {meshes.Count} meshes, {meshes.Sum(mesh => mesh.Mesh.Indices.Length / 3)} triangles");
        return cells;
    }
}
