namespace Brasserio.Engine;

/// <summary>Draws shapes once into a texture, to be drawn again as one picture.</summary>
public interface ITextureRenderer
{
    /// <summary>A transparent texture of that size with <paramref name="draw"/>'s shapes in it; none where the host draws nothing.</summary>
    ITexture? Render(int width, int height, Action<IDrawContext> draw);
}
