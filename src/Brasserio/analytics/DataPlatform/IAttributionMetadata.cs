namespace Brasserio.Features.DataPlatform;

public interface IAttributionMetadata : IMetadata
{
    /// <summary>None while the attribution layer has not said whether the install was organic.</summary>
    bool? Organic { get; }
    string Id { get; }
}
