using Brasserio.Features.DataPlatform;

namespace Brasserio.Packages.Lumeo.Internal;

/// <summary>The client's analytics event: a player sampled into a test, or a test the service changed.</summary>
public sealed class LumeoPayload(LumeoPayload.TriggerType trigger, AbTestMetadata metadata) : IDataPlatformPayload
{
    public const string K_EventName = "Lumeo";

    public enum TriggerType
    {
        Sampled = 0,
        UpdateReceived = 1,
    }

    public TriggerType Trigger { get; } = trigger;

    // The record's own type: its JSON shows all its members, the segment too, as the envelope's does.
    public AbTestMetadata ABTestMetadata { get; } = metadata;

    public string GetEventName() => K_EventName;
}
