using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

public sealed class EventBatchCacheFileFactory(int batchSize, ILogger logger) : IEventBatchCacheFileFactory
{
    public IEventBatchCacheFile Create(string directory, string baseName) => new EventBatchCacheFile(directory, baseName, batchSize, logger);
}
