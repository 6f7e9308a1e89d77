namespace Brasserio.Packages.Lumeo.Internal;

/// <summary>The body of a sampling request, its members in this order.</summary>
public sealed record LumeoSamplingRequest(string PlayFabId, string ClientVersion, int SessionCount);
