using Holvane.Desktop.Graphics;

namespace Holvane.Workbench.Benchmarks;

/// <summary>A sandbox that knows what each frame cost the world, leaving out whoever is playing.</summary>
internal sealed class MeteredSandbox : Sandbox
{
    public MeteredSandbox() => World.Interface.Ruler = Renderer.TextRuler;

    public Cost LastFrame { get; private set; }

    protected override void PlayFrame(Action? draw) => LastFrame = Cost.Of(() => base.PlayFrame(draw));
}
