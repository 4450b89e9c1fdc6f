using Holvane.Desktop.Graphics.Particles;
using Holvane.Desktop.Ui;
using SkiaSharp;

namespace Holvane.Desktop.Graphics;

/// <summary>Draws a world's frame: the cameras that fill textures, the window's cameras in order, then the interface.</summary>
public sealed class Renderer
{
    /// <summary>A sprite on a mesh is rasterised at this many pixels to the unit, up to the limit.</summary>
    private const float SpriteDetail = 2;

    private const int LargestSprite = 1024;
    private const int Samples = 4;

    /// <summary>A canvas shrunk this far smooths the edges in a camera's texture as well as multisampling would.</summary>
    private const float SmoothingShrink = 0.6f;

    private readonly Quality quality;
    private readonly CameraPainter painter;
    private readonly EdgeFilter? edgeFilter;
    private readonly CanvasPainter canvasPainter;
    private readonly GpuCache<Sprite, GpuTexture> sprites;
    private readonly GpuCache<RenderTexture, Surface> cameraTextures;
    private readonly GpuCache<(int Width, int Height, int Samples), Surface> drafts;
    private readonly List<Camera> cameras = [];
    private Surface? frame;
    private Surface? scene;

    public Renderer(Gpu gpu, Quality quality)
    {
        Gpu = gpu;
        this.quality = quality;
        edgeFilter = quality.Multisamples ? null : new(gpu);
        painter = new(gpu, quality, TextureOf);
        canvasPainter = new(gpu, TextureOf);
        sprites = new(Rasterise);
        drafts = new(kind => new(gpu, kind.Width, kind.Height, kind.Samples));
        cameraTextures = new(texture => new(gpu, (int)texture.Size.X, (int)texture.Size.Y, hasDepth: false));
    }

    /// <summary>Measures text as it will be drawn. Give it to a world before that lays anything out.</summary>
    public static ITextRuler TextRuler => CanvasPainter.Ruler;

    public Gpu Gpu { get; }

    /// <summary>Starts work that needs no GL context on other threads.</summary>
    public static void Prepare()
    {
        CanvasPainter.Prepare();
        BackdropPass.Prepare();
        ParticleBatch.Prepare();
    }

    /// <summary>Does, on the calling thread, the slow part of drawing a dormant tree for the first time.</summary>
    public static void Prepare(SceneObject tree)
    {
        foreach (var atmosphere in tree.AllBelow<Atmosphere>())
            ShoreMap.Of(atmosphere.Coasts);

        // What shows at once comes first.
        var images = tree.AllBelow<Image>().Concat(tree.AllBelow<Image>(includeOff: true));
        foreach (var sprite in images.Select(image => image.Sprite).OfType<Sprite>())
            SpriteRasteriser.DrawingOf(sprite);
    }

    /// <summary>Draws the world as it stands, at its screen size, without showing it yet.</summary>
    public void Draw(World world)
    {
        (Gpu.DrawCalls, Gpu.Triangles) = (0, 0);
        var (width, height) = (Math.Max((int)world.ScreenSize.X, 1), Math.Max((int)world.ScreenSize.Y, 1));
        Surface.Fit(ref frame, Gpu, width, height, hasDepth: false);
        var shrunk = Math.Min(MathF.Sqrt(quality.MostPixels / width / height), 1);
        Surface.Fit(ref scene, Gpu, (int)(width * shrunk), (int)(height * shrunk), quality.Multisamples ? Samples : 0);

        SortCameras(world);
        DrawTextureCameras(world);
        DrawWindowCameras(world, scene!);
        if (edgeFilter is null)
            scene!.CopyTo(frame);
        else
            edgeFilter.Apply(scene!, frame!);
        TakeStills(world);
        canvasPainter.Draw(world, frame!);
        painter.Budget.EndFrame(Gpu.Triangles);
        EndFrame();
    }

    /// <summary>Lets what has not been shown for a while be released. A frame that is drawn does this by itself.</summary>
    public void EndFrame()
    {
        painter.EndFrame();
        sprites.EndFrame();
        cameraTextures.EndFrame();
        drafts.EndFrame();
    }

    /// <summary>Copies the frame last drawn into the window's back buffer.</summary>
    public void CopyToWindow() => frame?.CopyTo(null);

    /// <summary>The pixels of the frame last drawn.</summary>
    public Bitmap Read() => frame?.Read() ?? throw new InvalidOperationException("No frame has been drawn.");

    /// <summary>The GL name of a texture, with premultiplied alpha and v upward.</summary>
    public uint TextureOf(Texture texture) =>
        texture is Sprite sprite ? sprites[sprite].Handle : cameraTextures[(RenderTexture)texture].Texture!.Handle;

    /// <summary>Cameras of the same order stay in order of creation.</summary>
    private void SortCameras(World world)
    {
        cameras.Clear();
        foreach (var camera in world.All<Camera>())
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void DrawTextureCameras(World world)
    {
        var samples = quality.Multisamples || world.Interface.Canvas?.PixelsPerUnit > SmoothingShrink ? Samples : 0;
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not { } texture)
                continue;

            var target = cameraTextures[texture];
            var draft = drafts[(target.Width, target.Height, samples)];
            painter.Draw(world, camera, draft);
            draft.CopyTo(target);
        }
    }

    private void TakeStills(World world)
    {
        foreach (var still in world.All<ViewStill>())
        {
            if (still.IsWanted)
                frame!.CopyTo(cameraTextures[still.Fill(frame.Width, frame.Height)]);
        }
    }

    private void DrawWindowCameras(World world, Surface target)
    {
        // A camera with a backdrop covers all that came before it.
        var lastCovering = cameras.FindLastIndex(static camera => camera is { TargetTexture: null, Backdrop: not Backdrop.None });
        if (lastCovering < 0)
            target.Clear(Color.Black);

        for (var i = Math.Max(lastCovering, 0); i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is null)
                painter.Draw(world, cameras[i], target);
        }
    }

    private GpuTexture Rasterise(Sprite sprite)
    {
        var size = Vector2.Max(sprite.Size * Math.Min(SpriteDetail, LargestSprite / Math.Max(sprite.Size.X, sprite.Size.Y)),
            Vector2.One);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // GL wants the bottom row first.
        canvas.Scale(1, -1, 0, bitmap.Height / 2f);
        SpriteRasteriser.Draw(canvas, sprite, new(bitmap.Width, bitmap.Height));
        return new GpuTexture(Gpu, bitmap.Width, bitmap.Height).Filled(bitmap.GetPixelSpan()).Tiled();
    }
}
