namespace Holvane.Engine.Ui;

/// <summary>The interface's share of a world: its canvas, what it knows about text, and its phases of a frame.</summary>
public sealed class InterfaceSystem
{
    public Canvas? Canvas { get; internal set; }

    /// <summary>A host that draws text puts its own ruler here.</summary>
    public ITextRuler Ruler { get; set; } = new RoughTextRuler();

    /// <summary>The tag of the player's language, such as "ja". It picks the forms of Chinese characters.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Whether nothing of an object and its children can be seen or pressed.</summary>
    internal static bool IsHidden(Transform node) =>
        !node.Owner.IsActiveInScene || node.LocalScale.X == 0 || node.LocalScale.Y == 0;

    internal void FitCanvas() => Canvas?.Fit();

    internal void RouteInput() => Canvas?.Router.Route(Canvas);

    internal void LayOut()
    {
        if (Canvas != null)
            LayOut(Canvas.Transform);
    }

    private static void LayOut(Transform node)
    {
        if (IsHidden(node))
            return;

        if (node.Find<IArranger>() is { } arranger and Component { IsOn: true })
            node.Owner.World!.Guard(arranger, static each => each.Arrange());
        for (var i = 0; i < node.ChildCount; i++)
            LayOut(node.Child(i));
    }
}
