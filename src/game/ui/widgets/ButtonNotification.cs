namespace Holvane.Game.Ui.Widgets;

public delegate void OnClickHandler(ButtonNotification note);

/// <summary>What a state button's click carries.</summary>
public sealed class ButtonNotification(object? aData = null, object? aSender = null) : EventArgs
{
    public object? data = aData;
    public object? sender = aSender;
}
