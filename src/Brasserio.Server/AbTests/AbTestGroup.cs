namespace Brasserio.Server.AbTests;

/// <summary>A group of a test: its weight among the groups, and whether (and with what payload) its feature is on.</summary>
public sealed record AbTestGroup(string Name, int Weight, bool? FeatureEnabled = null, string? FeaturePayload = null);
