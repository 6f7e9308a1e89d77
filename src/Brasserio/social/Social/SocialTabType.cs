namespace Brasserio.Features.Social;

/// <summary>The tabs of the social panel.</summary>
public enum SocialTabType
{
    None = 0,
    Customization = 1,
    Friends = 2,
    Leaderboard = 3,
}
