/*
 * Supplies the technical health value, which MetadataModel asks for anew each time it populates an
 * envelope.
 */
namespace Brasserio.Features.DataPlatform;

public interface ITechnicalHealthProvider : IMetadata
{
    object? GetMetaData();
}
