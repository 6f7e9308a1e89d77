namespace Brasserio.Server.Social;

/// <summary>An access token as the server hands it out once: the token itself is never stored.</summary>
public sealed record IssuedSocialLogin(string AccessToken, string UserId, IReadOnlyList<string> Permissions, long ExpiresAtMs);
