using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>
/// Draws through OpenGL into a texture that is kept from frame to frame, so that only what changed is drawn again, with the
/// scissor set to each region. A frame that changed is then copied whole into the back buffer, whose contents are lost at each swap.
/// </summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : WindowSurface(window, gpu)
{
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    SKSurface? backBuffer;

    const int ColorBits = 8, StencilBits = 8;

    /// <summary>Textures beyond this are dropped, those unused for longest first.</summary>
    const long TextureCacheBytes = 96 << 20;

    const uint RendererName = 0x1f01;

    /// <summary>Set to 1, this environment variable has the game take an OpenGL that is only imitated in software too.</summary>
    const string AnyOpenGl = "BRAMLI_ANY_OPENGL";

    static readonly string[] CardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    static readonly string[] Imitations = ["llvmpipe", "softpipe", "Software"];

    /// <summary>
    /// Null when the system has no OpenGL that will do. One without a graphics card behind it does not: it takes several times as long
    /// as the <see cref="Blitter"/>, and merely loading it costs 50 MiB.
    /// </summary>
    public static OpenGlSurface? TryOpen()
    {
        var takesAny = Environment.GetEnvironmentVariable(AnyOpenGl) == "1";
        if (!takesAny && OperatingSystem.IsLinux() && !CardDevices.Any(Path.Exists)) return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null) return null;
        var context = SDL_GL_CreateContext(window);
        if (context != null)
        {
            if ((takesAny || !IsImitation())
                && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } gpu)
            {
                gpu.SetResourceCacheLimit(TextureCacheBytes);
                SDL_GL_SetSwapInterval(1);
                return new(window, context, gpu);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    protected override void Show(SKSurface frame, IReadOnlyList<SKRectI> regions)
    {
        backBuffer!.Canvas.DrawSurface(frame, 0, 0, Copying);
        backBuffer.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        backBuffer?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        backBuffer = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return SKSurface.Create(Gpu, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    protected override void Release()
    {
        backBuffer?.Dispose();
        Gpu!.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static bool IsImitation()
    {
        var name = new string(((delegate* unmanaged<uint, sbyte*>)FindFunction("glGetString"))(RendererName));
        return Imitations.Any(name.Contains);
    }

    // On X11 the loader invents an address for any name, and calling an invented "egl" function crashes.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
