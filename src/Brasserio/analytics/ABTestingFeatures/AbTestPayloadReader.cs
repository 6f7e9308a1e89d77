using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Features.ABTestingFeatures;

/// <summary>
/// Reads a feature's payload text: member names in any letter case, missing members at their defaults, other members
/// ignored, enum members by number or name. Absent, empty or unreadable text reads as nothing.
/// </summary>
public static class AbTestPayloadReader
{
    public static bool TryRead<T>(string? payload, out T value) where T : class
    {
        value = null!;
        if (string.IsNullOrWhiteSpace(payload)) return false;
        try
        {
            if (JsonSerializer.Deserialize(payload, (JsonTypeInfo<T>)AbTestPayloadJson.Default.Options.GetTypeInfo(typeof(T))) is not { } read) return false;
            value = read;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (NotSupportedException)
        {
            return false;
        }
    }
}

/// <summary>The features' payloads, read by code made at compile time.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(EarlyGame.ABTestEarlyGamePayload))]
[JsonSerializable(typeof(RewardedVideos.ABTestRewardedVideoPayload))]
[JsonSerializable(typeof(RewardedVideos.AbTestSkipAdPlacementPayload))]
[JsonSerializable(typeof(IapOverrides.ABTestIapOverridePayload))]
[JsonSerializable(typeof(IapOverrides.ABTestIapItemsOverridePayload))]
[JsonSerializable(typeof(AdTickets.ABTestAdTicketsPayload))]
[JsonSerializable(typeof(EventUnlockPoint.ABTestEventUnlockPointModelPayload))]
internal sealed partial class AbTestPayloadJson : JsonSerializerContext;
