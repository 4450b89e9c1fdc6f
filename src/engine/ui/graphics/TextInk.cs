namespace Holvane.Engine.Ui;

/// <summary>How the letters of a text are coloured. Lengths are in canvas units, y up.</summary>
public readonly record struct TextInk(Color Fill, float OutlineWidth, Color Outline, Vector2 ShadowOffset, Color Shadow);
