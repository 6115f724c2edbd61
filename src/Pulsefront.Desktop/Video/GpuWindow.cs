/*
 * Puts an OpenGL context on the base class's window and has Skia draw through it. The constructor
 * builds the context, the function table and Skia's context, each on the one before, and Dispose
 * takes them down in reverse. Each frame runs from BeginFrame, through drawing on its canvas, to
 * Present. With the automatic choice, Display drops this window for the software one if
 * construction fails with a HostException or IsEmulated is true.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>A window drawn through OpenGL.</summary>
internal sealed unsafe class GpuWindow : GameWindow
{
    private const uint GlRenderer = 0x1F01;
    /// <summary>
    /// Both asked of OpenGL and told to Skia, so the two must stay the same.
    /// </summary>
    private const int StencilBits = 8;
    private const long CacheBytes = 96 << 20;

    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "SwiftShader", "Software Ras", "Software Ren", "GDI Generic", "Basic Render"];

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GpuWindow(WindowMemory memory) : base(RequestOpenGl(), memory)
    {
        try
        {
            _context = SDL_GL_CreateContext(Handle);
            if (_context is null)
            {
                throw HostException.FromSdl("Cannot start OpenGL");
            }
            // Read before the steps below, because the message of Unsupported names the renderer.
            RendererName = AskRendererName();
            _functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw Unsupported();
            _gpu = GRContext.CreateGl(_functions) ?? throw Unsupported();
        }
        catch (HostException)
        {
            // The base constructor has already made the window, and the caller gets no object to
            // dispose, so it is released here.
            Dispose();
            throw;
        }

        _gpu.SetResourceCacheLimit(CacheBytes);
    }

    public override string RendererName { get; }

    public bool IsEmulated => Emulators.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    public override bool TrySetVSync(int interval) => SDL_GL_SetSwapInterval(interval);

    public override SKCanvas? BeginFrame()
    {
        var (width, height) = Viewport;
        // On the first frame the target is null, which differs from any size, so the surface is
        // made here too.
        if (_target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            // OpenGL counts the rows of the window's framebuffer from the bottom; another origin
            // would turn the picture upside down.
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        // Skia frees its GPU objects while the OpenGL context still exists. The null checks serve
        // a constructor that failed halfway.
        _gpu?.AbandonContext(releaseResources: true);
        _gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }
        base.Dispose();
    }

    // These choose the window's pixel format, so they must be set before it is made.
    private static SDL_WindowFlags RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    // GLX answers any name with a stub, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string AskRendererName()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        // Without an answer the name is "OpenGL", which matches no emulator and so counts as a
        // real GPU.
        return Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "OpenGL";
    }

    private HostException Unsupported() => new($"Cannot draw with {RendererName}; try --renderer software.");

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
