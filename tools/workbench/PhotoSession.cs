using Holvane.Desktop.Graphics;

namespace Holvane.Workbench;

/// <summary>A sandbox in which one shot takes its pictures.</summary>
internal sealed class PhotoSession(Renderer renderer, string folder, string shotName) : Sandbox
{
    public Renderer Renderer => renderer;

    /// <summary>The language asked for, as a <see cref="Game.Data.LanguageNumber"/>.</summary>
    public required int Language { get; init; }

    /// <summary>Plays one more frame and saves it as "shot-name.png", or as "shot.png" without a name.</summary>
    public void Capture(string? name = null)
    {
        var path = Path.Combine(folder, name is null ? $"{shotName}.png" : $"{shotName}-{name}.png");
        Step(draw: () => renderer.Draw(World));
        renderer.Read().SavePng(path);
        Console.WriteLine($"{path}  {renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles");
    }
}
