using Holvane.Desktop.Graphics;

namespace Holvane.Workbench;

/// <summary>A sandbox in which one shot takes its pictures.</summary>
internal sealed class PhotoSession(Renderer renderer, string folder, string shotName) : Sandbox
{
    public Renderer Renderer => renderer;

    /// <summary>The language asked for, as a <see cref="Game.Data.LanguageNumber"/>.</summary>
    public required int Language { get; init; }

    /// <summary>Launches the whole game here, in the language asked for.</summary>
    public HeadlessGame LaunchGame(Action<SaveData>? prepareSave = null) => new(this, save =>
    {
        save.language = Language;
        prepareSave?.Invoke(save);
    });

    /// <summary>Plays one more frame and saves it as "shot-name.png", or as "shot.png" without a name.</summary>
    public void Capture(string? name = null)
    {
        var path = PathOf(name);
        Step(draw: () => renderer.Draw(World));
        renderer.Read().SavePng(path);
        Console.WriteLine($"{path}  {renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles");
    }

    /// <summary>The world as it stands, in a small picture for a sheet.</summary>
    public Bitmap Cell(Vector2 size)
    {
        (var usual, World.ScreenSize) = (World.ScreenSize, size);
        renderer.Draw(World);
        World.ScreenSize = usual;
        return renderer.Read();
    }

    /// <summary>Saves cells of one size as a single picture, row by row.</summary>
    public void CaptureSheet(int columns, List<Bitmap> cells, string? name = null)
    {
        ContactSheet.Of(cells, columns).SavePng(PathOf(name));
        Console.WriteLine(PathOf(name));
    }

    private string PathOf(string? name) => Path.Combine(folder, name is null ? $"{shotName}.png" : $"{shotName}-{name}.png");
}
