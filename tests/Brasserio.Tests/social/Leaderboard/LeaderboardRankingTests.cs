/*
 * Checks LeaderboardModel.Rank alone, on entries parsed from short strings: it writes ranks from 1
 * into the entries it is given, and the test compares them in slot order.
 */
using Brasserio.Features.Customization;
using Brasserio.Features.Friends;
using Brasserio.Features.Leaderboard;
using Brasserio.Features.PlayerVisits;
using R3;

namespace Brasserio.Tests.Social.Leaderboard;

public sealed class LeaderboardRankingTests
{
    /// <summary>
    /// Being shown is compared before points: in "5 - 40" with a player at 0, 40 ranks 1, 5 ranks
    /// 2, the player 3, and the empty slot 4 although it also has 0 points.
    /// </summary>
    [Theory]
    // friends' points in slot order ('-' an empty slot), the player's points; the ranks of the friends, then the player's
    [InlineData("- - -", 10, "2 3 4", 1)]
    [InlineData("50 20 -", 30, "1 3 4", 2)]
    [InlineData("30 30 -", 30, "1 2 4", 3)]
    [InlineData("5 - 40", 0, "2 4 1", 3)]
    [InlineData("0 0 0", 0, "1 2 3", 4)]
    public void Shown_entries_rank_first_by_points_and_equal_points_keep_friends_in_slot_order_before_the_player(string friends, double player, string ranks, int playerRank)
    {
        var entries = friends.Split(' ').Select(f => new Entry(f != "-", f == "-" ? 0 : double.Parse(f))).ToList();
        var me = new Entry(true, player);

        // The player is passed last, so on equal points, as with 30, 30 and 30, the friends take 1
        // and 2 and the player 3.
        LeaderboardModel.Rank([.. entries, me]);

        Assert.Equal(ranks, string.Join(" ", entries.Select(e => e.Rank)));
        Assert.Equal(playerRank, me.Rank);
    }

    /// <summary>
    /// Rank starts at 0, which no expected result contains, so an entry that was skipped would show
    /// up.
    /// </summary>
    private sealed class Entry(bool visible, double value) : ILeaderboardRankModifier
    {
        public bool IsVisible => visible;
        public string Name => "";
        public PlayerRatingType Rating => PlayerRatingType.None;
        public IAvatarCustomizationSkinProvider Avatar => throw new NotSupportedException();
        public int Rank { get; private set; }
        public double Value => value;
        public Observable<Unit> OnDataChanged => Observable.Never<Unit>();
        public Observable<Unit> OnAvatarChanged => Observable.Never<Unit>();
        public void SetRank(int rank) => Rank = rank;
    }
}
