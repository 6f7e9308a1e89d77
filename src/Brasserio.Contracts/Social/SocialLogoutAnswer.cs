namespace Brasserio.Contracts.Social;

/// <summary>False when the token was dead already.</summary>
public sealed record SocialLogoutAnswer(bool Revoked);
