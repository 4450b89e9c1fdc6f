namespace Holvane.Content.Templates.Fleet;

/// <summary>The lines on which enemies start. Every one heads along +z, toward the player.</summary>
public static class SeaLanes
{
    /// <summary>No two lines share a lane, so a fast ship overtakes a slow one instead of sailing through it.</summary>
    public const float Width = 15;

    /// <summary>
    /// The lines as (lane, z), the nearest group first and each group from the middle outward. Seen from the gun, the
    /// farther groups show through the gaps in the nearer ones.
    /// </summary>
    private static readonly (float Lane, float Z)[][] Groups =
    [
        [(0.5f, -300), (-2.5f, -308), (3.5f, -316), (-5.5f, -304), (6.5f, -322), (-8.5f, -328)],
        [(-0.5f, -400), (2.5f, -412), (-4.5f, -420), (5.5f, -404), (-6.5f, -416), (8.5f, -406)],
        [(-1.5f, -500), (1.5f, -510), (-3.5f, -530), (4.5f, -524), (-7.5f, -528), (7.5f, -504)],
    ];

    public static IEnumerable<Vector3> Starts => Groups.SelectMany(group => group).Select(Start);

    /// <summary>An object whose children are the groups, whose children in turn are the lines.</summary>
    public static SceneObject Build() => new SceneObject("Lines").Holding(
        Groups.Select(group =>
            new SceneObject("Group").Holding(group.Select(line => new SceneObject("Line") { Position = Start(line) }))));

    private static Vector3 Start((float Lane, float Z) line) => new(line.Lane * Width, 0, line.Z);
}
