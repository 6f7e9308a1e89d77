using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The player's privacy choices as they read after a change.</summary>
public sealed record PrivacyStateChangedPayload(string Regulation, string State, int UserAge, bool PersonalizedDataAllowed,
    bool DataSellingAllowed) : IDataPlatformPayload
{
    public const string EventName = "PrivacyStateChanged";

    public string GetEventName() => EventName;
}
