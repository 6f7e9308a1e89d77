namespace Brasserio.Features.DataPlatform;

/// <summary>No answer came from the hub: always worth another try.</summary>
public sealed class EventHubsCommunicationException(string message, Exception? inner) : EventHubsException(true, message, inner);
