using Brasserio.Engine;

namespace Brasserio.Features.Leaderboard;

/// <summary>The rank badge's colour: gold, silver and bronze for the podium, the panel's border for the rest.</summary>
public sealed class FriendsLeaderboardConfig(IReadOnlyList<(int Rank, Rgba Colour)> ranks, Rgba defaultColour)
{
    public static readonly FriendsLeaderboardConfig Default = new([(1, Palette.Warning), (2, Palette.TextOnDarkMuted), (3, Palette.Wall)], Palette.PanelBorder);

    private Dictionary<int, Rgba>? _byRank;

    public Rgba GetBannerColor(int rank)
    {
        _byRank ??= ranks.ToDictionary(r => r.Rank, r => r.Colour);
        return _byRank.GetValueOrDefault(rank, defaultColour);
    }
}
