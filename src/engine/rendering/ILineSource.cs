namespace Holvane.Engine.Rendering;

/// <summary>A straight, unlit line between two points in the world, equally thick at any distance.</summary>
public readonly record struct Line(Vector3 From, Vector3 To, Color Color);

/// <summary>A component that is asked for its lines whenever a camera draws its layer.</summary>
public interface ILineSource
{
    SceneObject Owner { get; }

    void AddLines(List<Line> lines);
}
