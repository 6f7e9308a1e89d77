namespace Brasserio.Features.DataPlatform;

/// <summary>Fills an envelope's metadata (client, device, attribution, installation, progress) when it is published.</summary>
public interface IEventMetadataProvider
{
    /// <summary>Fills what is known now; the sequence number and the connectivity flag are the publisher's.</summary>
    void Populate(EventDto envelope);
}
