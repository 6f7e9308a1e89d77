namespace Brasserio.Contracts.AbTests;

/// <summary>A sampling of the caller's own player into the A/B tests, its members in this order and under these names.</summary>
public sealed record SamplingBody(string PlayFabId, string ClientVersion, int SessionCount);
