namespace Brasserio.Features.DataPlatform;

public interface IEventBatchCacheFileFactory
{
    /// <summary>Opens the pair of that base name, or creates it.</summary>
    IEventBatchCacheFile Create(string directory, string baseName);
}
