using Brasserio.Services.ClientVersion;

namespace Brasserio.Features.EventStates;

/// <summary>What every live event the backend sends must be, whatever its kind, before the game stores it for good.</summary>
public static class LiveEventAnswerRules
{
    /// <summary>Why the event's dates or version do not let this client play it, or null when they do.</summary>
    public static string? WhyUnplayable(DateTime announceAtUtc, DateTime startAtUtc, DateTime endAtUtc, Version? minVersion, IClientVersionService client)
    {
        if (announceAtUtc > startAtUtc) return $"it is announced ({announceAtUtc:O}) after it starts ({startAtUtc:O})";
        if (startAtUtc >= endAtUtc) return $"it does not end ({endAtUtc:O}) after it starts ({startAtUtc:O})";
        if (minVersion is not { } minimum) return "it names no minimum version";
        if (!Version.TryParse(client.Version, out var own)) return $"this client's version \"{client.Version}\" cannot be compared";
        if (minimum > own) return $"it is for version {minimum} and later, and this is {client.Version}";
        return null;
    }
}
