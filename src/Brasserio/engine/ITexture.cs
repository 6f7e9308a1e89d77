namespace Brasserio.Engine;

/// <summary>A picture the host made and keeps on the graphics device; disposing it frees it there.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }
}
