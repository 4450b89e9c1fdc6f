namespace Holvane.Engine.Ui;

/// <summary>How a partly filled image grows. The round ones start at the top.</summary>
public enum FillShape
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
