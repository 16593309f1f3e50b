using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lorpy.Desktop;

/// <summary>A Skia canvas over a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Skia keeps scratch buffers and glyphs up to this budget; its own default is far more than the game needs.
    private const long ResourceCacheBytes = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _gpu;
    private readonly Action _submit;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);
        var functions = _gl is null ? null : GRGlInterface.Create(FindFunction);
        _gpu = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw NoOpenGl();
        _gpu.SetResourceCacheLimit(ResourceCacheBytes);
        SDL_GL_SetSwapInterval(1);

        // Skia's flush only issues its commands; the driver sits on them until it is flushed as well.
        var flushDriver = (delegate* unmanaged<void>)FindFunction("glFlush");
        _submit = () =>
        {
            _gpu.Flush();
            flushDriver();
        };
    }

    public static StartupException NoOpenGl() => new($"The game needs OpenGL 3.2, which is not available: {SDL_GetError()}");

    /// <summary>Must run before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public void Present(int width, int height)
    {
        Runtime.Render(EnsureTarget(width, height).Canvas, _gpu, _submit);
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows one colour, without drawing a frame of the game.</summary>
    public void Fill(Color color)
    {
        var (width, height) = (0, 0);
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        EnsureTarget(width, height).Canvas.Clear(color.ToSkia());
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        Runtime.LeaveScreen();
        ReleaseTarget();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers every name with a stub, and Skia crashes calling the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private SKSurface EnsureTarget(int width, int height)
    {
        if (_surface is null || _target?.Width != width || _target.Height != height)
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
