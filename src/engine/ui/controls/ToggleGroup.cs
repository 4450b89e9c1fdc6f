namespace Holvane.Engine.Ui;

/// <summary>Keeps at most one of its toggles checked. A click never clears the one that is.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsChecked = false;
    }
}
