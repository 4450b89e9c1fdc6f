namespace Holvane.Engine.Ui;

/// <summary>A finger or the mouse as handlers see it, in canvas units.</summary>
/// <param name="Movement">The way since the handler last heard of it.</param>
/// <param name="IsDrag">It has moved far enough since the press that letting go will be no click.</param>
public readonly record struct PointerInfo(Vector2 Position, Vector2 Movement = default, bool IsDrag = false);
