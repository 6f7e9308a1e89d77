/*
 * Exposes the current A/B test metadata untyped, or null for none.
 */
namespace Brasserio.Features.DataPlatform;

public interface IAbTestMetadataService : IMetadata
{
    object? CurrentAbTestMetadata { get; }
}
