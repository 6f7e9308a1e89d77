namespace Brasserio.Contracts.Social;

/// <summary>A social login's access token, to refresh or revoke: it travels in the body, never in a header or a log.</summary>
public sealed record SocialTokenBody(string AccessToken)
{
    public override string ToString() => "social login token";
}
