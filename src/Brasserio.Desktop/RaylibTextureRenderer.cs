using Brasserio.Engine;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Draws shapes into a render texture of the window's graphics device, once, to be drawn later as one picture.</summary>
public sealed class RaylibTextureRenderer : ITextureRenderer
{
    // Made at the first texture, when the window is open: it needs the device.
    private RaylibDrawContext? _draw;

    public ITexture? Render(int width, int height, Action<IDrawContext> draw)
    {
        if (!Raylib.IsWindowReady() || width <= 0 || height <= 0) return null;
        _draw ??= new RaylibDrawContext();
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        draw(_draw);
        Raylib.EndTextureMode();
        return new RaylibTexture(target);
    }
}
