using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.ABTesting;

/// <summary>Hands the game root's A/B test record to the analytics metadata, so every envelope names the active test.</summary>
public sealed class AbTestMetadataRegistration
{
    public AbTestMetadataRegistration(IMetadataModel metadata, IAbTestMetadataService abTests) => metadata.AddOrReplaceProvider(abTests);
}
