namespace Brasserio.Features.Facebook;

/// <summary>A login's access token with what it grants. A credential: <see cref="ToString"/> leaves the token out.</summary>
public sealed class SocialAccessToken(string token, DateTime expiresAtUtc, IReadOnlyList<string> permissions, string userId)
{
    public string Token { get; } = token;
    public DateTime ExpiresAtUtc { get; } = expiresAtUtc;
    public IReadOnlyList<string> Permissions { get; } = permissions;
    public string UserId { get; } = userId;

    public override string ToString() => $"access token of user {UserId} until {ExpiresAtUtc:u}";
}
