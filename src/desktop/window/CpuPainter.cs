/*
 * Lets the stage draw through Skia directly into the memory of SDL's window surface. Paint asks
 * for that surface each time, wraps it anew when it has changed, then shows either the whole
 * window or the stage's damaged rectangles. Its answer tells the game loop whether the picture
 * changed.
 */
using SkiaSharp;

namespace Findgrid;

/// <summary>Draws straight into the window's own pixels, and sends the screen only the rectangles that changed.</summary>
internal sealed unsafe class CpuPainter(SDL_Window* window) : IPainter
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    public string Name => "the processor";

    public bool Paint(Stage stage, bool fromScratch)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return false;

        // SDL may replace its surface when the window changes size, and a canvas over the old
        // pixels would then write to freed memory.
        if (surface is null || wrapped != (target->pixels, target->w, target->h))
        {
            surface?.Dispose();
            surface = SKSurface.Create(Describe(target), target->pixels, target->pitch);
            wrapped = (target->pixels, target->w, target->h);
            // The new pixels hold no earlier frame for changes to build on.
            fromScratch = true;
        }

        if (!stage.Draw(surface.Canvas, fromScratch ? Repaint.Everything : Repaint.Changes))
            return false;
        if (fromScratch)
            SDL_UpdateWindowSurface(window);
        else
            ShowDamage(stage);
        return true;
    }

    public void Dispose() => surface?.Dispose();

    private void ShowDamage(Stage stage)
    {
        var damage = stage.Damage;
        var rectangles = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
            rectangles[i] = new SDL_Rect { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rectangles, damage.Count);
    }

    /// <summary>
    /// SDL names channels from the high bits down and Skia by byte order, so on a little-endian
    /// machine XRGB8888 is Bgra8888.
    /// </summary>
    private static SKImageInfo Describe(SDL_Surface* target) => new(target->w, target->h, target->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        var other => throw new LaunchException($"Findgrid cannot draw on a display whose pixels are {other}."),
    });
}
