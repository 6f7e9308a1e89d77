namespace Brasserio.Engine;

/// <summary>The host that draws nothing makes no textures: what would be drawn from one is drawn from its shapes.</summary>
public sealed class NoTextureRenderer : ITextureRenderer
{
    public ITexture? Render(int width, int height, Action<IDrawContext> draw) => null;
}
