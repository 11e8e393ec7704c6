using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowick.Desktop;

/// <summary>The native window, with a canvas on its OpenGL surface.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// How much Skia keeps of the textures that it has made for its own use and no longer needs. The picture behind a veil is
    /// copied to one of them whenever it is drawn on after being shown, and is handed to the driver apart from the rest of the
    /// picture: a larger cache would hold several copies of the screen.
    /// </summary>
    private const long ScratchBytes = 4 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private SKSurface? _surface;
    private Viewport _surfaceSize;

    /// <summary>Without vertical sync, and where the display can, only what changed is sent to the window, and nothing is swapped.</summary>
    private readonly PartShower? _showPart;
    private Viewport _shownSize;
    private bool _exposed;

    /// <summary>The last picture, handed to the driver but not yet shown, and the areas of it to show.</summary>
    private readonly List<SKRectI> _unshown = [];
    private bool _hasUnshown;

    /// <summary>The driver's glFlush: what has been drawn is filled in from now on, not only when it is shown.</summary>
    private readonly delegate* unmanaged<void> _startFilling;

    public GameWindow(string title, int width, int height, bool vsync)
    {
        SDL_SetAppMetadata(title, "1.0", "com.fennimoor.casino");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException($"{title} needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _gl = _window is null ? null : SDL_GL_CreateContext(_window);

        // Under X11 the EGL entry points exist but crash when called, so Skia must not find them.
        var functions = _gl is null ? null : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        Graphics.SetResourceCacheLimit(ScratchBytes);
        SDL_SetWindowMinimumSize(_window, 480, 270);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        if (!vsync) _showPart = PartShower.Find();
        _startFilling = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public GRContext Graphics { get; }

    /// <summary>The window's size in real pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>
    /// Draws the stage and hands the picture to the driver, which fills it in on its own threads while the game makes its next
    /// step and drawing; it is shown before the next picture reaches the driver, or by <see cref="ShowLast"/> when the game waits.
    /// </summary>
    public void Present(Stage stage, Painter painter)
    {
        var viewport = Viewport;
        if (_surface is null || viewport != _surfaceSize)
        {
            // The window will be shown whole at its new size.
            _hasUnshown = false;
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (_surface, _surfaceSize) = (SKSurface.Create(Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), viewport);
        }

        // Drawing on the canvas only records; nothing reaches the back buffer before the flush, so it still holds the last picture.
        painter.CanvasKeepsPicture = _showPart is not null;
        painter.Draw(stage, _surface.Canvas, viewport);
        ShowLast();
        Graphics.Flush();
        if (_startFilling is not null) _startFilling();

        // What the window shows of its back buffer is lost when it is uncovered or resized, but the buffer is not.
        _unshown.Clear();
        if (_exposed || viewport != _shownSize) _unshown.Add(new SKRectI(0, 0, viewport.Width, viewport.Height));
        else _unshown.AddRange(painter.Changed);
        (_exposed, _shownSize, _hasUnshown) = (false, viewport, true);
    }

    /// <summary>Shows the last picture, if it has not been: swapped in, or copied to the window where it changed.</summary>
    public void ShowLast()
    {
        if (!_hasUnshown) return;
        _hasUnshown = false;
        if (_showPart is null)
        {
            SDL_GL_SwapWindow(_window);
            return;
        }

        foreach (var area in _unshown) _showPart.Show(area, _shownSize.Height);
    }

    public void SetIcon(Sprite sprite)
    {
        using var image = sprite.Decode();
        if (image is null) return;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Hide() => SDL_HideWindow(_window);

    public void Dispose()
    {
        _surface?.Dispose();
        Graphics.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}

/// <summary>Copies areas of an X window's back buffer to the screen, where Mesa's GLX offers it.</summary>
internal sealed unsafe class PartShower(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    public static PartShower? Find()
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy is null) return null;

        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0) return null;
        var offered = System.Runtime.InteropServices.Marshal.PtrToStringAnsi((nint)extensions(display, 0)) ?? "";
        return offered.Split(' ').Contains(Extension) ? new PartShower(display, drawable, copy) : null;
    }

    /// <param name="area">In pixels from the upper left corner.</param>
    public void Show(SKRectI area, int height) => copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);
}
