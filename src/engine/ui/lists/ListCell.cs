namespace Holvane.Engine.Ui;

/// <summary>Marks an object that a list view has made to show its items. The list adds it; templates need none.</summary>
public sealed class ListCell : UiComponent
{
    /// <summary>The item it shows, or showed last.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>How far it lies past the place where the list snaps; negative before it.</summary>
    public float DistanceFromSnap { get; internal set; }

    /// <summary>True while the provider has it in hand for the first time.</summary>
    public bool IsNew => Index < 0;

    internal SceneObject? Source { get; set; }
}
