namespace Holvane.Engine.Ui;

/// <summary>Tells the row or column above how to size this object. Without one, an object keeps the size it has.</summary>
public sealed class LayoutElement : Component, IHasPreferredSize
{
    internal static readonly Vector2 NoWish = new(-1);

    /// <summary>
    /// Negative along an axis where it has no wish. Wishes are cut in proportion when there is too little room.
    /// </summary>
    public Vector2 PreferredSize { get; set; } = NoWish;

    /// <summary>The group leaves this object where it is and makes no room for it.</summary>
    public bool IsIgnored { get; set; }
}
