using SDL;
using static SDL.SDL3;

namespace Kelmora.Engine.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const float ShareOfDesktop = 0.9f;
    const int VideoAttempts = 5;
    const int VideoRetryMilliseconds = 200;

    static readonly int[] StencilSizes = [8, 0];

    /// <summary>
    /// Video is started once and kept for the rest of the process. Stopping and starting it for each window unloads and
    /// reloads the windowing libraries, and under load that now and then finds no video device at all.
    /// </summary>
    static bool videoStarted;

    readonly SDL_GLContextState* context;
    bool awaitsFirstPicture;

    public NativeWindow(DisplayOptions options)
    {
        // Before the driver and the shader compiler allocate anything.
        NativeHeap.MapLargeBlocks();

        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput 2, a quick click arrives twice under window managers that look at each click and then replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!videoStarted && !StartVideo())
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");
        videoStarted = true;
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !options.Hidden)
            throw Failure("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = options.Size ?? SizeForDesktop();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        awaitsFirstPicture = !options.Hidden;

        // The interface is painted straight into the window, and its clips are cheaper with a stencil; a display that
        // offers none still gets a window, whose clips are then drawn without one.
        foreach (var stencil in StencilSizes)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, stencil);
            Handle = SDL_CreateWindow(options.Title, width, height, flags);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is not null)
            {
                StencilBits = stencil;
                break;
            }

            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            Handle = null;
        }

        if (context is null)
            throw Failure($"This display does not offer OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 180, 320);
        SDL_GL_SetSwapInterval(options.Hidden ? 0 : 1);
        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>The stencil bits of the window's own framebuffer.</summary>
    public int StencilBits { get; }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>From the window's coordinates, which on a dense display are not pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => Letterbox.Fit(PixelSize).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void SetIcon(nint rgbaPixels, int side)
    {
        var icon = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, rgbaPixels, side * 4);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Puts the window on the screen, once there is something in it to see.</summary>
    public void Reveal()
    {
        if (!awaitsFirstPicture)
            return;
        awaitsFirstPicture = false;

        // A software renderer has only queued the picture so far.
        Gl.Finish();
        SDL_ShowWindow(Handle);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
    }

    /// <summary>A busy X server can turn a connection away for a moment, so a display that was named is asked more than once.</summary>
    static bool StartVideo()
    {
        var named = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        for (var attempt = 1; !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
        {
            if (!named || attempt == VideoAttempts)
                return false;
            Thread.Sleep(VideoRetryMilliseconds);
        }

        return true;
    }

    static (int Width, int Height) SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var preferred = Canvas.Size / 2 * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(display, &desktop) ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop : preferred;
        var fit = Letterbox.Fit(Vector2.Min(preferred, room));
        return (fit.Width, fit.Height);
    }

    DisplayException Failure(string message)
    {
        Dispose();
        return new(message.ReplaceLineEndings(" "));
    }
}
