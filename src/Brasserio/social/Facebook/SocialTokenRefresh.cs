namespace Brasserio.Features.Facebook;

/// <summary>A refresh's outcome: the new token, or a cancel, or an error in words.</summary>
public sealed record SocialTokenRefresh(SocialAccessToken? Token, bool Cancelled, string Error, bool Unanswered = false)
{
    public static SocialTokenRefresh Refreshed(SocialAccessToken token) => new(token, false, "");
    public static SocialTokenRefresh Failed(string error) => new(null, false, error);

    /// <summary>The server could not be asked: the token may well still hold.</summary>
    public static SocialTokenRefresh NotAnswered(string error) => new(null, false, error, Unanswered: true);
    public static readonly SocialTokenRefresh Cancel = new(null, true, "");
}
