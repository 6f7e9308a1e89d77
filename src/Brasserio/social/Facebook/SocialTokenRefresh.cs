namespace Brasserio.Features.Facebook;

/// <summary>A refresh's outcome: the new token, or a cancel, or an error in words.</summary>
public sealed record SocialTokenRefresh(SocialAccessToken? Token, bool Cancelled, string Error)
{
    public static SocialTokenRefresh Refreshed(SocialAccessToken token) => new(token, false, "");
    public static SocialTokenRefresh Failed(string error) => new(null, false, error);
    public static readonly SocialTokenRefresh Cancel = new(null, true, "");
}
