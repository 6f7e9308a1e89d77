namespace Brasserio.Services.Halvard;

/// <summary>The account id the service issued, and the secret that lets this installation act for it.</summary>
public sealed record InstallationResponsePayload(string? OrlundId, string? PlayerSecret = null);
