namespace Brasserio.Services.Halvard;

/// <summary>The secret with which this installation acts for the player it switched to.</summary>
public sealed record AccountSwitchResponsePayload(string? PlayerSecret);
