namespace Brasserio.Services.Backend.Invites;

/// <summary>The parameters of the invite link the game was started with.</summary>
public sealed record ReferralData(IReadOnlyDictionary<string, string> LinkParams);
