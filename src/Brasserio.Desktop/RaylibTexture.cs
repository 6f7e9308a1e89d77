using Brasserio.Engine;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>A render texture on the graphics device; its pixels are premultiplied by their alpha, as drawing into it leaves them.</summary>
public sealed class RaylibTexture(RenderTexture2D target) : ITexture
{
    private bool _disposed;

    public RenderTexture2D Target { get; } = target;
    public int Width => Target.Texture.Width;
    public int Height => Target.Texture.Height;
    public bool IsDisposed => _disposed;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadRenderTexture(Target);
    }
}
