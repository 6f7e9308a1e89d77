namespace Brasserio.Features.DataPlatform;

/// <summary>A technical problem worth an alert; filled through its setters.</summary>
public sealed record TechnicalHealthAlertPayload : IDataPlatformPayload
{
    public string? Trigger { get; set; }
    public object? TriggerContext { get; set; }

    public string GetEventName() => nameof(DataPlatformEventName.TechnicalHealthAlert);
}
