namespace Pulsefront.Desktop.Video;

/// <summary>What draws the picture.</summary>
internal enum RendererChoice
{
    /// <summary>The GPU when there is a real one, else software: emulated OpenGL is far slower than drawing directly.</summary>
    Auto,
    Gpu,
    Software,
}
