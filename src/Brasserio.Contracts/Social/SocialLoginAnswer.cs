namespace Brasserio.Contracts.Social;

/// <summary>The server's answer to a login or a refresh, <c>ExpiresAt</c> in Unix milliseconds. <see cref="ToString"/> leaves the token out.</summary>
public sealed record SocialLoginAnswer(string AccessToken, long ExpiresAt, string UserId, IReadOnlyList<string> Permissions)
{
    public override string ToString() => $"social login of user {UserId} until {ExpiresAt}";
}
