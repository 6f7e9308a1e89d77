namespace Brasserio.Server.Social;

/// <summary>Why a token may not be refreshed; <see cref="Valid"/> when it may.</summary>
public enum SocialTokenCheck
{
    Valid,
    Unknown,
    Revoked,
    Expired,
}
