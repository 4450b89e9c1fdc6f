namespace Holvane.Engine.Ui;

/// <summary>A component that needs its object to be a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"\"{this}\" has no rectangle.");
}
