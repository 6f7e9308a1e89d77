using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

public sealed class EventBatchCacheFileFactory(int batchSize, ILogger logger) : IEventBatchCacheFileFactory
{
    /// <summary>For the crash test: runs between each data line and its meta file.</summary>
    internal Action? AfterDataLine { get; init; }

    public IEventBatchCacheFile Create(string directory, string baseName) => new EventBatchCacheFile(directory, baseName, batchSize, logger, AfterDataLine);
}
