using Brasserio.Features.DataPlatform;

namespace Brasserio.Packages.Lumeo.Internal;

/// <summary>The client's analytics event: a player sampled into a test, or a test the service changed.</summary>
public sealed class LumeoPayload(LumeoPayload.TriggerType trigger, IAbTestMetadata metadata) : IDataPlatformPayload
{
    public const string K_EventName = "Lumeo";

    public enum TriggerType
    {
        Sampled = 0,
        UpdateReceived = 1,
    }

    public TriggerType Trigger { get; } = trigger;

    public IAbTestMetadata ABTestMetadata { get; } = metadata;

    public string GetEventName() => K_EventName;
}
