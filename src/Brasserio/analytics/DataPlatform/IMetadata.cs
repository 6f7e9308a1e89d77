namespace Brasserio.Features.DataPlatform;

/// <summary>Marks a provider of envelope metadata.</summary>
public interface IMetadata;
