namespace Brasserio.Features.DataPlatform;

/// <summary>A failure of the event hub; a transient one may go away when tried again.</summary>
public class EventHubsException(bool isTransient, string message, Exception? inner = null, string? eventHubsNamespace = null)
    : Exception(message, inner)
{
    public bool IsTransient { get; } = isTransient;
    public string? EventHubsNamespace { get; } = eventHubsNamespace;

    public override string Message => EventHubsNamespace is null ? base.Message : $"{base.Message}, ({EventHubsNamespace})";
}
