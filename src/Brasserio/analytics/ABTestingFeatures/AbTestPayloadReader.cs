using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Features.ABTestingFeatures;

/// <summary>
/// Reads a feature's payload text: member names in any letter case, missing members at their defaults, other members
/// ignored, enum members by number or name. Absent, empty or unreadable text reads as nothing.
/// </summary>
public static class AbTestPayloadReader
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.General)
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static bool TryRead<T>(string? payload, out T value) where T : class
    {
        value = null!;
        if (string.IsNullOrWhiteSpace(payload)) return false;
        try
        {
            if (JsonSerializer.Deserialize<T>(payload, Options) is not { } read) return false;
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
