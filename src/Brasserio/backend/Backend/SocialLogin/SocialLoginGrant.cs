namespace Brasserio.Services.Backend.SocialLogin;

/// <summary>The server's answer to a login or a refresh. <see cref="ToString"/> leaves the token out.</summary>
public sealed class SocialLoginGrant
{
    public string AccessToken { get; set; } = "";

    /// <summary>Unix milliseconds.</summary>
    public long ExpiresAt { get; set; }

    public string UserId { get; set; } = "";
    public string[] Permissions { get; set; } = [];

    public override string ToString() => $"social login of user {UserId} until {ExpiresAt}";
}
