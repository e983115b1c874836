using SkiaSharp;

namespace Findgrid;

/// <summary>The native window, painted by the graphics card where there is one and by the processor otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Findgrid";
    public const int ShortestSide = 240;

    private const float OpeningAspect = 9f / 16;
    private const float OpeningShareOfScreen = 0.9f;
    private const int FallbackHeight = 960;

    // Hidden until the first frame is ready, so that a window which is only a trial of OpenGL never flashes up.
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public GameWindow(SKSizeI? requestedSize)
    {
        StartVideo();
        var size = requestedSize ?? OpeningSize();
        Painter = TryOpenOnGpu(size) ?? OpenOnCpu(size);
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
    }

    public SDL_Window* Handle { get; private set; }

    public IPainter Painter { get; }

    public SKSizeI PixelSize => PixelSizeOf(Handle);

    public static SKSizeI PixelSizeOf(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new SKSizeI(width, height);
    }

    public void Show(string? iconPath)
    {
        using var codec = iconPath is null ? null : SKCodec.Create(iconPath);
        if (codec is not null)
        {
            var layout = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
            using var icon = SKBitmap.Decode(codec, layout);
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }

        SDL_ShowWindow(Handle);
    }

    public static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose()
    {
        Painter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Without a display SDL settles for a driver that shows nothing. That will do only when it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new LaunchException("Findgrid found no display to open its window on.");
        }
    }

    private static SKSizeI OpeningSize()
    {
        SDL_Rect usable;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var height = isKnown ? usable.h * OpeningShareOfScreen : FallbackHeight;

        // A pixel too narrow would count as a tall screen, which is laid out differently.
        return new SKSizeI((int)MathF.Ceiling(height * OpeningAspect), (int)MathF.Floor(height));
    }

    private IPainter? TryOpenOnGpu(SKSizeI size)
    {
        var wish = Environment.GetEnvironmentVariable("FINDGRID_RENDERER");
        if (wish == "cpu" || (wish != "gpu" && !GpuPainter.IsWorthTrying))
            return null;

        GpuPainter.RequestBuffers();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;

        var painter = GpuPainter.TryCreate(Handle, acceptEmulator: wish == "gpu");
        if (painter is null)
            SDL_DestroyWindow(Handle);
        return painter;
    }

    private CpuPainter OpenOnCpu(SKSizeI size)
    {
        // These two take plain pixels. Left to itself SDL would send them through the OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Style);
        if (Handle is null || SDL_GetWindowSurface(Handle) is null)
            throw new LaunchException($"Findgrid could not open its window ({SDL_GetError()}).");
        return new CpuPainter(Handle);
    }
}
