namespace Holvane.Engine.Ui;

/// <summary>A component that draws quads of its own at its place in the canvas's order, as particles do.</summary>
public interface ICanvasDrawable
{
    void Draw(CanvasDrawList list);
}
