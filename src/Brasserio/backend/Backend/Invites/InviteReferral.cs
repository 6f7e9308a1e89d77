namespace Brasserio.Services.Backend.Invites;

/// <summary>The invite link the game was started with (--invite), already checked; null for none.</summary>
public sealed record InviteReferral(string? Link);
