namespace Holvane.Content.Templates.Video;

/// <summary>
/// A part of an advert whose pose depends on nothing but the moment of the story, so a story can be told at any speed.
/// </summary>
public sealed class Actor : UiComponent
{
    public Move[] Moves = [];

    private Vector2 firstPlace;
    private float firstScale;
    private CanvasGroup group = null!;

    public void Pose(float seconds)
    {
        var (x, y, turn, scale, alpha) = (firstPlace.X, firstPlace.Y, 0f, firstScale, 1f);
        foreach (ref readonly var move in Moves.AsSpan())
        {
            var share = move.ShareAt(seconds);
            Blend(ref x, move.X, share);
            Blend(ref y, move.Y, share);
            Blend(ref turn, move.Turn, share);
            Blend(ref scale, move.Scale, share);
            Blend(ref alpha, move.Alpha, share);
        }

        Rect.AnchoredPosition = new(x, y);
        Rect.LocalEuler = new(0, 0, turn);
        Rect.LocalScale = new(scale);
        group.Alpha = alpha;
    }

    protected override void OnCreate() =>
        (firstPlace, firstScale, group) = (Rect.AnchoredPosition, Rect.LocalScale.X, GetOrAdd<CanvasGroup>());

    private static void Blend(ref float value, float? goal, float share) => value += ((goal ?? value) - value) * share;
}
