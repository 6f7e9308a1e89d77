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

    public LeaderboardModel(LocalPlayerProfileModel player, IFriendCollectionProvider friends, IFriendFacadeCollectionProvider facades)
    {
        _player = player;
        _facades = facades;
        _onRankingChanged.AddTo(Disposer);
        Friends = friends.All.OfType<ILeaderboardRankModifier>().ToList();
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
        Rank([.. Friends, _player]);
        _onRankingChanged.OnNext(Unit.Default);
    }

    /// <summary>The ranks of <paramref name="entries"/>, friends in slot order then the player, 1 for the first place.</summary>
    public static void Rank(IReadOnlyList<ILeaderboardRankModifier> entries)
    {
        // OrderBy is stable: equal entries keep the order they came in.
        var ranked = entries.OrderByDescending(static e => e.IsVisible).ThenByDescending(static e => e.Value).ToList();
        for (var i = 0; i < ranked.Count; i++) ranked[i].SetRank(i + 1);
    }
}
