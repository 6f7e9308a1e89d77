/*
 * Hands out progress metadata on request, as a non-null ProgressMetadata.
 */
namespace Brasserio.Features.DataPlatform;

public interface IProgressMetadataService : IMetadata
{
    ProgressMetadata GetProgressMetadata();
}
