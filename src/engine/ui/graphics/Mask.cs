namespace Holvane.Engine.Ui;

/// <summary>Cuts off everything beneath it at the edge of its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent;
