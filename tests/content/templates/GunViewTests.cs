using Holvane.Content.Templates.Guns;

namespace Holvane.Tests.Content.Templates;

/// <summary>What the gun's own camera draws of the gun while the scope comes up and goes down.</summary>
public class GunViewTests
{
    /// <summary>The share of the middle of the window that the gun may hide in any frame; at the hip it hides almost none.</summary>
    private const float MostOfTheMiddle = 0.2f;

    /// <summary>The middle: a disc round the crosshair, as a share of the window's height.</summary>
    private const float MiddleRadius = 0.25f;

    private const int Columns = 128;
    private const int Rows = 72;

    /// <summary>The starting rifle, the rifle with the bulkiest scope, and the launcher, at a fast and a slow frame rate.</summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(5, 60)]
    [InlineData(5, 24)]
    [InlineData(7, 60)]
    public void The_gun_never_fills_the_middle_of_the_view_as_the_scope_rises_and_drops(int weapon, int framesASecond)
    {
        using var game = new HeadlessGame(save => save.completeLevel = 4, frame: 1f / framesASecond);
        game.StartBattle();
        game.Run(3.5f);
        game.Equip(weapon);
        game.Run(1);
        var ship = game.Ships[^1];
        var scope = game.World.All<Sights>().First!.Scope;
        List<float> seen = [];

        game.Press(game.OpenWater);
        while (!game.IsReadyToFire)
            Film(() => game.SteerTowards(HeadlessGame.MiddleOf(ship)));
        Assert.Equal(1, scope.Alpha);

        // Lowered by its button, then by letting go before the scope is all the way up.
        game.Hub.Gun.CloseGunsight();
        for (var frame = 0; frame < framesASecond / 2; frame++)
            Film(() => game.Step());
        game.Release();
        game.Run(1);
        game.Press(game.OpenWater);
        while (game.Hub.Gun.Get<Animator>().NormalisedTime < 0.85f)
            Film(() => game.SteerTowards(HeadlessGame.MiddleOf(ship)));
        Film(game.Release);
        for (var frame = 0; frame < framesASecond / 2; frame++)
            Film(() => game.Step());

        Assert.Equal(0, scope.Alpha);
        Assert.True(game.Hub.Gun.norCamera.Enabled);
        Assert.All(seen.Index(), frame => Assert.True(frame.Item <= MostOfTheMiddle,
            $"In frame {frame.Index} the gun hides {frame.Item:P0} of the middle of the view."));

        void Film(Action step)
        {
            step();
            seen.Add(ShareOfTheMiddleHidden(game));
        }
    }

    /// <summary>
    /// Lays the triangles of every mesh that the gun's camera draws over a grid of the window, and counts the cells in the
    /// middle that they cover.
    /// </summary>
    private static float ShareOfTheMiddleHidden(HeadlessGame game)
    {
        var camera = game.Hub.Gun.norCamera;
        if (!camera.Enabled)
            return 0;

        var size = game.World.ScreenSize;
        var covered = new bool[Columns * Rows];
        foreach (var mesh in game.Hub.Gun.Owner.AllBelow<MeshRenderer>())
        {
            if (!mesh.IsOn || !camera.Layers.Contains(mesh.Owner.Layer))
                continue;
            var corners = mesh.Mesh.Vertices.ToArray()
                .Select(corner => camera.WorldToScreen(mesh.Transform.ToWorld(corner.Position))).ToArray();
            var indices = mesh.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3[] triangle = [corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]];
                if (triangle.All(corner => corner.Z > camera.Near))
                    Cover(covered, [.. triangle.Select(corner => corner.XY / size)]);
            }
        }

        var (middle, hidden) = (0, 0);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var fromCentre = (CellCentre(column, row) - new Vector2(0.5f)) * size / size.Y;
                if (fromCentre.Length() > MiddleRadius)
                    continue;
                middle++;
                hidden += covered[row * Columns + column] ? 1 : 0;
            }
        }

        return hidden / (float)middle;
    }

    /// <summary>Marks the cells whose centres a triangle, given in shares of the window, covers.</summary>
    private static void Cover(bool[] covered, Vector2[] triangle)
    {
        var (low, high) = (Vector2.Min(triangle[0], Vector2.Min(triangle[1], triangle[2])),
            Vector2.Max(triangle[0], Vector2.Max(triangle[1], triangle[2])));
        for (var row = Math.Max(0, (int)(low.Y * Rows)); row <= Math.Min(Rows - 1, (int)(high.Y * Rows)); row++)
        {
            for (var column = Math.Max(0, (int)(low.X * Columns)); column <= Math.Min(Columns - 1, (int)(high.X * Columns)); column++)
            {
                var point = CellCentre(column, row);
                var sides = Enumerable.Range(0, 3).Select(i => Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]));
                if (sides.All(side => side >= 0) || sides.All(side => side <= 0))
                    covered[row * Columns + column] = true;
            }
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    private static Vector2 CellCentre(int column, int row) => new((column + 0.5f) / Columns, (row + 0.5f) / Rows);
}
