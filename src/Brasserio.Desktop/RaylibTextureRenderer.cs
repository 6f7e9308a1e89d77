using Brasserio.Engine;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Draws shapes into a render texture of the window's graphics device, once, to be drawn later as one picture.</summary>
public sealed class RaylibTextureRenderer : ITextureRenderer
{
    private RaylibDrawContext? _draw;

    /// <summary>The window's own drawing, once the window is open: textures are drawn with it, so no second set of fonts is loaded.</summary>
    public void Use(RaylibDrawContext draw) => _draw = draw;

    public ITexture? Render(int width, int height, Action<IDrawContext> draw)
    {
        if (_draw is null || !Raylib.IsWindowReady() || width <= 0 || height <= 0) return null;
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        draw(_draw);
        Raylib.EndTextureMode();
        return new RaylibTexture(target);
    }
}
