using Holvane.Desktop.Graphics;
using Holvane.Desktop.Ui;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Holvane.Desktop.Window;

/// <summary>The native window with its GL context and renderer.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    public const string Title = "Holvane";

    private const int Width = 1280;
    private const int Height = 720;
    private const int SmallestSide = 270;
    private const int IconSize = 128;

    /// <param name="isHidden">A hidden window only lends its context for drawing pictures, and can do without a display.</param>
    /// <param name="quality">Left out, whatever suits the machine.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public AppWindow(bool isHidden = false, Quality? quality = null)
    {
        Renderer.Prepare();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{Title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var scale = OpeningScale();
        Handle = SDL_CreateWindow(Title, (int)(Width * scale), (int)(Height * scale), flags);
        if (Handle is null || SDL_GL_CreateContext(Handle) is null)
            throw new StartupException($"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        var gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Renderer = new(gpu, quality ?? (gpu.IsSoftware ? Quality.Light : Quality.Full));
    }

    public Renderer Renderer { get; }

    /// <summary>In real pixels, of which a dense screen has several to the point.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = SpriteRasteriser.Rasterise(icon, IconSize, IconSize, premultiplied: false))
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Draws the world and puts it on the screen.</summary>
    public void Show(World world)
    {
        Renderer.Draw(world);
        Renderer.CopyToWindow();

        // What the hand did while this frame was made is taken in, and stamped, before the frame goes up: the player was
        // looking at the frame before, and a release among it must be aimed as that frame showed.
        SDL_PumpEvents();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose() => SDL_Quit();

    /// <summary>Follows the desktop's magnification, but never outgrows the screen.</summary>
    private static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / Width, (float)room.h / Height))
            : scale;
    }
}
