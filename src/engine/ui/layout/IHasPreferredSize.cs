namespace Holvane.Engine.Ui;

/// <summary>A component with a wish for the size that a row or column gives its object.</summary>
internal interface IHasPreferredSize
{
    /// <summary>Negative along an axis where it has no wish.</summary>
    Vector2 PreferredSize { get; }
}
