using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Leaderboard;

/// <summary>
/// Ranks the friend slots and the player by customer points, on the device: shown entries first, then the higher
/// value, and of equal values friends in slot order before the player. Every entry, shown or not, gets its place.
/// </summary>
public sealed class LeaderboardModel : AbstractDisposableFeature, ILeaderboardProvider, IInitializable
{
    private readonly LocalPlayerProfileModel _player;
    private readonly IFriendFacadeCollectionProvider _facades;
    private readonly Subject<Unit> _onRankingChanged = new();
    // The player's points change with every guest's payment: the entries and the room to sort them in are kept.
    private readonly ILeaderboardRankModifier[] _entries;
    private readonly RankKey[] _ranking;

    public LeaderboardModel(LocalPlayerProfileModel player, IFriendCollectionProvider friends, IFriendFacadeCollectionProvider facades)
    {
        _player = player;
        _facades = facades;
        _onRankingChanged.AddTo(Disposer);
        Friends = friends.All.OfType<ILeaderboardRankModifier>().ToList();
        _entries = [.. Friends, _player];
        _ranking = new RankKey[_entries.Length];
    }

    public ILeaderboardRankModifier Player => _player;
    public IReadOnlyList<ILeaderboardRankModifier> Friends { get; }
    public Observable<Unit> OnRankingChanged => _onRankingChanged;

    public void Initialize()
    {
        _facades.IsReloading.Where(static reloading => !reloading).Subscribe(this, static (_, model) => model.UpdateRanking()).AddTo(Disposer);
        _player.OnValueChanged.Subscribe(this, static (_, model) => model.UpdateRanking()).AddTo(Disposer);
    }

    public void UpdateRanking()
    {
        Rank(_entries, _ranking);
        _onRankingChanged.OnNext(Unit.Default);
    }

    /// <summary>The ranks of <paramref name="entries"/>, friends in slot order then the player, 1 for the first place.</summary>
    public static void Rank(IReadOnlyList<ILeaderboardRankModifier> entries) => Rank(entries, new RankKey[entries.Count]);

    private static void Rank(IReadOnlyList<ILeaderboardRankModifier> entries, RankKey[] ranking)
    {
        // Shown entries first, then the higher value; an insertion sort keeps equal entries in the order they came in.
        for (var i = 0; i < entries.Count; i++)
        {
            var key = new RankKey(entries[i], entries[i].IsVisible, entries[i].Value);
            var at = i;
            for (; at > 0 && key.GoesBefore(ranking[at - 1]); at--) ranking[at] = ranking[at - 1];
            ranking[at] = key;
        }
        for (var i = 0; i < entries.Count; i++) ranking[i].Entry.SetRank(i + 1);
        Array.Clear(ranking, 0, entries.Count);
    }

    private readonly record struct RankKey(ILeaderboardRankModifier Entry, bool IsVisible, double Value)
    {
        public bool GoesBefore(RankKey other) =>
            IsVisible != other.IsVisible ? IsVisible : Value.CompareTo(other.Value) > 0;
    }
}
