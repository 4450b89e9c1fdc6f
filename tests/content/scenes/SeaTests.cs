/*
 * Checks the layout of the sea by geometry alone, seen from the escort ship's lookout. CornersOf
 * turns meshes into world points and BearingOf turns points into angles, and the tests hold both
 * against fixed limits.
 */
using Holvane.Content;
using Holvane.Content.Models.Convoy;

namespace Holvane.Tests.Content.Scenes;

public class SeaTests
{
    private static readonly Vector3 Eye = EscortShip.Lookout;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SceneryLeavesTheLanesClearAndLinesTheWholeView(int scene)
    {
        var land = CornersOf(GameContent.Library.Scene(scene).Tree.GetChild("Scenery"),
            mesh => mesh.Transform.Parent!.Owner.Name == "Scenery");

        Assert.DoesNotContain(land, corner => Math.Abs(corner.X) < 220 && corner.Z is > -620 and < 60);
        var sectors = land.Select(corner => (int)MathF.Round(BearingOf(corner) / 15)).ToHashSet();
        // Sectors are 15 degrees wide and run from -5 to 5, so land must show up at about every 15
        // degrees from -75 to 75. A corner at 40 degrees rounds to sector 3.
        Assert.Superset(Enumerable.Range(-5, 11).ToHashSet(), sectors);
    }

    [Theory]
    [InlineData(EscortShip.Path)]
    [InlineData(Merchantmen.Path)]
    public void FriendlyShipsHideNoWaterNearOrBeyondTheWarningLine(string path)
    {
        var inTheFieldOfFire = CornersOf(GameContent.Library.Get<SceneObject>(path), _ => true)
            .Where(corner => corner.Z < Eye.Z && Math.Abs(BearingOf(corner)) < 47);

        Assert.NotEmpty(inTheFieldOfFire);
        // Extends the sight line through the corner down to height 0. With the eye at 10 and a
        // corner at 5 the factor is 2, so the water is met twice as far out. A corner at eye level
        // or above fails first, as its line never comes down.
        Assert.DoesNotContain(inTheFieldOfFire,
            corner => corner.Y >= Eye.Y || Vector3.Lerp(Eye, corner, Eye.Y / (Eye.Y - corner.Y)).Z < -122);
    }

    [Fact]
    public void StrayShotsStrikeWhereThePlayerCanSeeThem() => Assert.All(EscortShip.MissSpots,
    spot =>
    {
        var offset = spot - Eye;
        Assert.InRange(MathF.Atan2(offset.Y, -offset.Z) * Scalar.RadiansToDegrees, -22, 0);
        Assert.InRange(BearingOf(spot), -11, 11);
    });

    /// <summary>
    /// Zero looks along negative Z, and smaller X counts as positive: 100 ahead and 100 towards
    /// smaller X gives 45.
    /// </summary>
    private static float BearingOf(Vector3 point) => MathF.Atan2(Eye.X - point.X, Eye.Z - point.Z) * Scalar.RadiansToDegrees;

    private static List<Vector3> CornersOf(SceneElement tree, Func<MeshRenderer, bool> counts) =>
    [
        .. tree.Owner.Copy().AllBelow<MeshRenderer>(includeOff: true).Where(counts)
            .SelectMany(mesh => mesh.Mesh.Vertices.ToArray().Select(corner => mesh.Transform.ToWorld(corner.Position))),
    ];
}
