using System.Runtime.InteropServices;
using SkiaSharp;

namespace Findgrid;

/// <summary>Draws through OpenGL. The back buffer keeps nothing, so a frame is painted whole or not at all.</summary>
internal sealed unsafe class GpuPainter : IPainter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // OpenGL that is emulated on the processor is far slower than drawing there directly.
    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private SKSurface? surface;
    private SKSizeI size;

    private GpuPainter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string name)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        Name = name;
    }

    /// <summary>False where merely asking would load an emulator: a Linux machine without a graphics device.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl");

    public string Name { get; }

    /// <summary>Says what the next window's frame buffer must have.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GpuPainter? TryCreate(SDL_Window* window, bool acceptEmulator)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (acceptEmulator || !Emulators.Any(name.Contains))
        {
            // GLX answers every name with a stub, and Skia would call the EGL ones.
            using var functions = GRGlInterface.Create(entry => entry.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(entry));
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
            {
                SDL_GL_SetSwapInterval(1);
                return new GpuPainter(window, gl, context, name);
            }
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public bool Paint(Stage stage, bool fromScratch)
    {
        var pixels = GameWindow.PixelSizeOf(window);
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(fboId: 0, GlRgba8);
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, backBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            size = pixels;
            fromScratch = true;
        }

        if (surface is null || !stage.Draw(surface.Canvas, fromScratch ? Repaint.Everything : Repaint.EverythingIfChanged))
            return false;
        context.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
