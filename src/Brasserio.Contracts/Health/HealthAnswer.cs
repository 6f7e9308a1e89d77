namespace Brasserio.Contracts.Health;

/// <summary>Whether the server can serve: "ok" with the store's schema version, or "store unavailable" without one.</summary>
public sealed record HealthAnswer(string Status, string Store, int? SchemaVersion);
