using System.Runtime.InteropServices;
using Holvane.Desktop.Graphics;
using Holvane.Desktop.Window;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Tests.Desktop.Graphics;

/// <summary>
/// Draws with real GL. A process has one window system, so these tests must stay in one class, which runs them in turn.
/// </summary>
public sealed class RendererTests(RendererTests.Screen screen) : IClassFixture<RendererTests.Screen>, IDisposable
{
    private const int Size = 96;

    /// <summary>A window's size, for what depends on how many pixels a thing covers.</summary>
    private static readonly Vector2 Wide = new(1280, 800);

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Material Unlit = new() { IsLit = false };

    /// <summary>One unit square, facing a camera that looks along +z.</summary>
    private static readonly Mesh Card = new MeshBuilder().Picture(default, Vector2.One, Color.White).Build();

    private readonly TestWorld test = new();
    private AppWindow? window;

    private Renderer Renderer => (window ??= screen.Open(Quality.Light)).Renderer;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkyCameraShowsSeaBelowSkyAndTheSeaHidesWhatHasSunk(bool isFullQuality)
    {
        window = screen.Open(isFullQuality ? Quality.Full : Quality.Light);
        test.Add(new Camera { Backdrop = Backdrop.Sky }).Transform.Position = new(0, 10, 0);
        AddCard(new(0, -6, 100), Red, scale: new(8));
        AddCard(new(0, 30, 100), Red, scale: new(8));

        var picture = Draw();
        Assert.Equal(Red, ColorAt(picture, 0.5f, 0.775f));
        var (sea, sky) = (ColorAt(picture, 0.5f, 0.28f), ColorAt(picture, 0.2f, 0.53f));
        Assert.True(sea.B > 2 * sea.R && sky.R > sea.R && sky.B > 0.8f, $"sea {sea}, sky {sky}");
    }

    /// <summary>Sea and sky each cover their own side of the horizon; a scope that zooms in on it would show a gap.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SeaAndSkyMeetAtTheHorizonWithoutAGapHoweverFarTheViewZooms(bool isFullQuality)
    {
        window = screen.Open(isFullQuality ? Quality.Full : Quality.Light);
        var camera = test.Add(new Camera { Backdrop = Backdrop.Sky, FieldOfView = 0.5f });
        camera.Transform.Position = new(0, 10, 0);

        var picture = Draw();
        var unpainted = Enumerable.Range(0, Size).Select(row => ColorAt(picture, 0.5f, row / (float)Size))
            .Count(color => color.R + color.G + color.B < 0.2f);
        Assert.Equal(0, unpainted);
    }

    [Fact]
    public void LikeMeshesShareADrawCallAndUnseenOnesCostNothing()
    {
        test.Add(new Camera { Backdrop = Backdrop.Color, Layers = LayerMask.Of(0) });
        Draw();
        var idleCalls = Renderer.Gpu.DrawCalls;
        for (var i = 0; i < 20; i++)
            AddCard(new(0, 0, 10 + i), i % 2 == 0 ? Red : Green);
        AddCard(new(0, 0, -10), Red);
        AddCard(new(30, 0, 10), Red);
        AddCard(new(0, 0, 3000), Red);
        AddCard(new(0, 0, 5), Green).Owner.Layer = 1;
        AddCard(new(0, 0, 5), Green).Enabled = false;

        Assert.Equal(Red, ColorAt(Draw(), 0.5f, 0.5f));
        Assert.Equal((idleCalls + 1, 20 * 2), (Renderer.Gpu.DrawCalls, Renderer.Gpu.Triangles));
    }

    /// <summary>
    /// Where every triangle costs the main thread, a crowd that comes into view is coarsened within a few frames, its shadows
    /// and reflection most; once it thins, what is left gets all its detail back. Meanwhile only the rims of what is drawn
    /// change.
    /// </summary>
    [Fact]
    public void ACrowdIsDrawnWithinTheTriangleBudgetAndRegainsItsDetailWhenItThins()
    {
        var most = Quality.Light.MostTriangles;
        test.Add(new Camera { Backdrop = Backdrop.Sky }).Transform.Position = new(0, 10, 0);
        var ball = new MeshBuilder().Sphere(default, 1, Color.White, sides: 40).Build();
        var crowd = new List<MeshRenderer>();

        // Layer upon layer of balls above the sea, casting shadows and mirrored in it, as a fleet fills the view, until they are
        // well over the budget.
        var full = Draw(Wide);
        for (var layer = 0; Renderer.Gpu.Triangles < 1.5 * most && layer < 40; layer++)
        {
            for (var i = 0; i < 96; i++)
            {
                var one = test.Add(new MeshRenderer(ball, new Material()) { Tint = i % 2 == 0 ? Red : Green });
                one.Transform.Position = new((i % 12 - 5.5f) * 2.5f + layer * 0.3f, 2 + (i / 12) * 2.5f, 90 + 2 * layer);
                crowd.Add(one);
            }

            full = Draw(Wide);
        }

        Assert.True(Renderer.Gpu.Triangles > 1.5 * most, $"the crowd draws {Renderer.Gpu.Triangles} triangles at most detail");
        var busiest = Renderer.Gpu.Triangles;
        for (var frame = 0; frame < 10; frame++)
            Draw(Wide);
        var coarse = Draw(Wide);
        Assert.InRange(Renderer.Gpu.Triangles, busiest / 8, busiest / 2);
        Assert.InRange(Differing(full, coarse), 0, 0.05);

        foreach (var one in crowd.Skip(24))
            one.Enabled = false;
        Draw(Wide);
        var thinned = Renderer.Gpu.Triangles;
        for (var frame = 0; frame < 100; frame++)
            Draw(Wide);
        Assert.True(Renderer.Gpu.Triangles > thinned, "what is left of the crowd regains its detail");
        var regained = Renderer.Gpu.Triangles;

        // Drawn by a renderer that has never seen a crowd, the same balls show as many triangles.
        window!.Dispose();
        window = screen.Open(Quality.Light);
        Draw(Wide);
        Assert.Equal(Renderer.Gpu.Triangles, regained);

        static double Differing(Bitmap one, Bitmap other) =>
            (double)one.Pixels.Zip(other.Pixels).Count(pair => pair.First != pair.Second) / one.Pixels.Length;
    }

    [Fact]
    public void MirroredMeshesKeepTheirFrontsAndFarLayersTheirOrder()
    {
        test.Add(new Camera { Backdrop = Backdrop.Color, FieldOfView = 0.2f, Near = 0.05f });
        AddCard(new(0, 0, 700), Green, scale: new(-1, 1, 1));
        AddCard(new(0, 0, 700.02f), Red, scale: new(2));
        AddCard(new(0, 0, 600), Red).Transform.Euler = new(0, 180, 0);

        Assert.Equal(Green, ColorAt(Draw(), 0.5f, 0.5f));
    }

    [Fact]
    public void ATextureCameraLeavesItsBackgroundClearAndLaterCamerasDrawOverEarlierOnes()
    {
        var texture = new RenderTexture(64, 64);
        test.Add(new Camera { Backdrop = Backdrop.None, Order = 1, Layers = LayerMask.Of(2) });
        test.Add(new Camera { Backdrop = Backdrop.Color, Background = Green, Layers = LayerMask.Of(0) });
        test.Add(new Camera { Backdrop = Backdrop.Color, TargetTexture = texture, Order = 2, Layers = LayerMask.Of(1) });
        AddCard(new(0, 1, 5), Red).Owner.Layer = 1;
        var monitor = AddCard(new(0, 0, 1.4f), Color.White);
        (monitor.Owner.Layer, monitor.Material) = (2, new() { IsLit = false, Blend = Blend.Alpha, MainTexture = texture });

        var picture = Draw();
        Assert.Equal((Red, Green), (ColorAt(picture, 0.5f, 0.77f), ColorAt(picture, 0.5f, 0.23f)));
    }

    [Fact]
    public void MeshesThatAreGoneGiveTheirBuffersBack()
    {
        test.Add(new Camera { Backdrop = Backdrop.Color });
        AddCard(new(0, 0, 5), Red);
        Draw();
        var resources = Renderer.Gpu.Resources;
        var passing = AddCard(new(0, 0, 4), Green);
        passing.Mesh = new MeshBuilder().Append(Card).Build();
        Draw();
        Assert.Equal(resources + 1, Renderer.Gpu.Resources);

        passing.Owner.Destroy();
        for (var frame = 0; frame < 1300; frame++)
            test.World.Step(TestWorld.FrameSeconds, () => Renderer.Draw(test.World));
        Assert.Equal(resources, Renderer.Gpu.Resources);
    }

    /// <summary>The colliders of what flutters sway by the engine's wind; the shader must draw it there too.</summary>
    [Fact]
    public void WhatFluttersIsDrawnWhereTheWindTakesIt()
    {
        const float Depth = 3;
        var time = (float)test.World.Time.Now;

        // A place across the sea at which the first gust is at its crest, so that the card is blown furthest sideways.
        var originX = (0.25f - time * 0.83f) / 0.021f;
        test.Add(new Camera { Backdrop = Backdrop.Color }).Transform.Position = new(originX, 0, -Depth);
        var card = AddCard(new(originX, 0, 0), Red);
        var (left, right) = RedSpan(Draw());
        var scale = Depth * (right - left);

        card.Mesh = new MeshBuilder().Fluttering(_ => 1, flag => flag.Append(Card)).Build();
        var drawn = RedSpan(Draw());

        var vertices = card.Mesh.Vertices.ToArray();
        var blown = vertices.Select(corner => Wind.Sway(corner, originX, time)).ToArray();
        float Edge(Func<float, float, bool> isBeyond) => blown.Where((_, i) => vertices.All(other =>
                !isBeyond(other.Position.X, vertices[i].Position.X)))
            .Average(corner => 0.5f + corner.X / (Depth + corner.Z) * scale);
        var expected = (Left: Edge((x, edge) => x < edge), Right: Edge((x, edge) => x > edge));

        Assert.True(expected.Left - left > 0.15f, "The wind should blow the card well aside.");
        Assert.Equal(expected.Left, drawn.Left, 0.03f);
        Assert.Equal(expected.Right, drawn.Right, 0.03f);
    }

    /// <summary>Where red begins and ends across the middle row, as shares of the width.</summary>
    private static (float Left, float Right) RedSpan(Bitmap picture)
    {
        var red = Enumerable.Range(0, picture.Width).Where(column => ColorAt(picture, (column + 0.5f) / picture.Width, 0.5f) == Red)
            .ToList();
        return (red[0] / (float)picture.Width, (red[^1] + 1) / (float)picture.Width);
    }

    /// <summary>The still hides the view behind it wholly, where the sky was drawn and where the sea was.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStillKeepsTheViewAsItWasWhenTakenUnderTheInterface(bool isFullQuality)
    {
        window = screen.Open(isFullQuality ? Quality.Full : Quality.Light);
        test.Add(new Camera { Backdrop = Backdrop.Sky }).Transform.Position = new(0, 10, 0);
        var card = AddCard(new(0, 10, 5), Red, scale: new(2));
        var still = new ViewStill();
        var shown = new TextureView { KeepsAspect = false, Alpha = 0 };
        test.World.Add(Box("UICanvas").With(new Canvas()).Holding(Sheet("Cover").With(still, shown)));
        still.Take();
        var taken = Draw();
        Assert.False(still.IsWanted);

        (card.Tint, card.Transform.LocalScale, shown.Texture, shown.Alpha) = (Green, new(40), still.Picture, 1);
        test.Step();
        var held = Draw();
        Assert.Equal((Red, ColorAt(taken, 0.5f, 0.9f), ColorAt(taken, 0.5f, 0.2f)),
            (ColorAt(held, 0.5f, 0.5f), ColorAt(held, 0.5f, 0.9f), ColorAt(held, 0.5f, 0.2f)));
        shown.Alpha = 0;
        Assert.Equal(Green, ColorAt(Draw(), 0.5f, 0.9f));
    }

    /// <summary>From the level list to another level on another sea, every frame as the window draws it.</summary>
    [Fact]
    public void NoFrameGoesDarkWhileTheSeaChanges()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 6);
        game.World.ScreenSize = new(320, 180);
        game.Run(1);
        var darkest = 0f;
        game.Stage.MoveToLevel("5");
        for (var frame = 0; frame < 120; frame++)
        {
            game.Sandbox.Step(draw: () => Renderer.Draw(game.World));
            var pixels = Renderer.Read().Pixels;
            darkest = MathF.Max(darkest, pixels.Count(pixel => (pixel & 255) + (pixel >> 8 & 255) + (pixel >> 16 & 255) < 40)
                / (float)pixels.Length);
        }

        Assert.Equal((5, 2), (game.Hub.nowLevel, game.World.Scenes.CurrentIndex));
        Assert.InRange(darkest, 0, 0.2f);
    }

    public void Dispose()
    {
        window?.Dispose();
        test.Dispose();
    }

    private static Color ColorAt(Bitmap picture, float across, float up)
    {
        var pixel = picture.Pixels[(int)(up * picture.Height) * picture.Width + (int)(across * picture.Width)];
        float Channel(int shift) => MathF.Round((pixel >> shift & 255) / 255f, 1);
        return new(Channel(0), Channel(8), Channel(16));
    }

    [Fact]
    public void ASkinIsDrawnWhereItsBoneHasTakenItSinceTheLastFrame()
    {
        test.Add(new Camera { Backdrop = Backdrop.Color }).Transform.Position = new(0, 0, -5);
        Transform[] bones = [test.World.Add(new SceneObject("Bone")).Transform];
        var skin = Skin.Bind(Card, [.. Enumerable.Repeat(BoneWeights.Between(0, 0, 0), Card.Vertices.Length)], bones[0], bones);
        test.Add(new SkinnedRenderer(skin, bones) { Material = Unlit, Tint = Red });
        Assert.Equal(Red, ColorAt(Draw(), 0.5f, 0.5f));

        bones[0].Position = new(1, 0, 0);
        test.Step();
        var picture = Draw();
        Assert.Equal((0, Red), (ColorAt(picture, 0.5f, 0.5f).R, ColorAt(picture, 0.78f, 0.5f)));
    }

    private MeshRenderer AddCard(Vector3 position, Color color, Vector3? scale = null)
    {
        var card = test.Add(new MeshRenderer(Card, Unlit) { Tint = color, CastsShadow = false });
        (card.Transform.Position, card.Transform.LocalScale) = (position, scale ?? Vector3.One);
        return card;
    }

    private Bitmap Draw(Vector2? size = null)
    {
        test.World.ScreenSize = size ?? new(Size);
        Renderer.Draw(test.World);
        return Renderer.Read();
    }

    public sealed class Screen : IDisposable
    {
        private VirtualDisplay? display;

        public AppWindow Open(Quality quality)
        {
            // Native code does not see variables that are set through .NET.
            display ??= new();
            _ = SetVariable("DISPLAY", display.Name, overwrite: 1);
            return new(isHidden: true, quality);
        }

        public void Dispose() => display?.Dispose();

        [DllImport("libc", EntryPoint = "setenv")]
        private static extern int SetVariable(string name, string value, int overwrite);
    }
}
