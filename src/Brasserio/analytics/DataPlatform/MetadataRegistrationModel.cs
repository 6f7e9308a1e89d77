namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Hands the game root's providers to the analytics metadata as the root starts: the progress, the active A/B test and
/// the technical health. Events published before the game root exists carry none of them.
/// </summary>
public sealed class MetadataRegistrationModel
{
    public MetadataRegistrationModel(IMetadataModel metadata, IProgressMetadataService progress, IAbTestMetadataService abTests,
        ITechnicalHealthProvider technicalHealth)
    {
        metadata.AddOrReplaceProvider(progress);
        metadata.AddOrReplaceProvider(abTests);
        metadata.AddOrReplaceProvider(technicalHealth);
    }
}
