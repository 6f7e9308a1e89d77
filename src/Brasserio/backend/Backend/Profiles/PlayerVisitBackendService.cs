/*
 * A search starts in GetRandomPlayerDto, which answers at once if the cache still holds a usable
 * player. Otherwise Candidates, FallBack and Finish hand the same observer on until a player, a
 * failed request or the lack of candidates ends the stream. The excluded ids and the fallback
 * count are fields reset at the start, so the service carries one search at a time. SetSavegame
 * supplies the visits that steer both the exclusions and the starting point.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Services.Backend.Profiles;

/// <summary>
/// Picks a player to visit from the candidates cached, refilled from the customer-points leaderboard around the last
/// player visited (or the player himself), and at random places of the whole board when none is left there.
/// </summary>
public sealed class PlayerVisitBackendService : AbstractPlayFabBackendService, IPlayerVisitBackendService, ISavegameDependentService
{
    /// <summary>
    /// The count rises before it is compared, so 3 allows two requests to the whole board: counts 1
    /// and 2 ask, count 3 finishes.
    /// </summary>
    public const int MaxFallBacks = 3;
    public const int CandidatesAsked = 10;
    public const string NoPlayerMessage = "Failed to find any Player";

    private readonly IPlayersCache _players;
    private readonly IFriendsCache _friends;
    private readonly ILeaderboardConnection _leaderboards;
    private readonly IPlayerCacheUpdateService _cacheUpdate;
    private readonly IRandomNumberService _random;
    private readonly SerialDisposable _leaderboardRequest = new();
    private readonly SerialDisposable _cacheRefresh = new();
    private PlayerVisitCollectionSavegame? _visits;
    private HashSet<string> _excluded = [];
    private int _fallBacks;

    public PlayerVisitBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IPlayersCache players, IFriendsCache friends,
        ILeaderboardConnection leaderboards, IPlayerCacheUpdateService cacheUpdate, IRandomNumberService random) : base(authentication, network)
    {
        _players = players;
        _friends = friends;
        _leaderboards = leaderboards;
        _cacheUpdate = cacheUpdate;
        _random = random;
        _leaderboardRequest.AddTo(Disposer);
        _cacheRefresh.AddTo(Disposer);
    }

    public void SetSavegame(Savegame savegame) => _visits = savegame.Data.PlayerVisitCollectionSavegame;

    public Observable<IPlayerProfileDto> GetRandomPlayerDto()
    {
        _fallBacks = 0;
        // Leaves out players already visited, friends and the player himself. Before SetSavegame
        // the set is empty.
        _excluded = _visits is null ? [] : [.. _visits.PlayerVisitSavegames.Select(v => v.PlayerId), .. _friends.All.Select(f => f.PlayFabId), PlayerId];
        // Prunes the cache itself, so players visited or befriended since the last search drop
        // out. The player returned is not removed here.
        _players.SetCache(_players.All.Where(p => !_excluded.Contains(p.PlayFabId)).ToArray());
        if (_players.TryGetFirst(out var first)) return Observable.Return(first);
        // The exclusions are fixed when the method is called, but the request goes out only on
        // subscription.
        return Observable.Create<IPlayerProfileDto>(observer =>
        {
            _leaderboardRequest.Disposable = _leaderboards.GetLeaderboardAroundPlayer(Anchor(), PlayerStatisticKeys.CustomerPoints, CandidatesAsked)
                .Subscribe(entries => Candidates(entries, observer, 0), result => Failed(result, observer));
            // Disposing the returned stream does not stop the request; the serial fields hold it
            // until it is replaced or the service is disposed.
            return Disposable.Empty;
        });
    }

    // The latest visit, the later in the list of equal times; the player himself before any visit.
    private string Anchor() =>
        _visits?.PlayerVisitSavegames.Select((visit, i) => (visit, i)).OrderBy(v => v.visit.CreatedAtUtc).ThenBy(v => v.i).LastOrDefault().visit?.PlayerId
        ?? PlayerId;

    /// <summary>
    /// A start position of 0 marks entries from around a player, which have no place on the whole
    /// board to continue from.
    /// </summary>
    private void Candidates(List<PlayerLeaderboardEntry> entries, Observer<IPlayerProfileDto> observer, int startPosition)
    {
        var candidates = entries.Where(e => !_excluded.Contains(e.PlayFabId)).ToArray();
        if (candidates.Length == 0)
        {
            FallBack(observer, startPosition);
            return;
        }
        // The refresh is given the cache to fill, and Finish then reads the first player from it,
        // so Finish must wait for the refresh.
        _cacheRefresh.Disposable = _cacheUpdate.UpdatePlayerCache(_players, candidates).Subscribe(_ => Finish(observer), result => Failed(result, observer));
    }

    private void FallBack(Observer<IPlayerProfileDto> observer, int startPosition)
    {
        if (++_fallBacks >= MaxFallBacks)
        {
            Finish(observer);
            return;
        }
        // Only the first fallback draws a random place; later ones arrive with a position already
        // advanced.
        if (startPosition < 1) startPosition = _random.Range(1, 101);
        _leaderboardRequest.Disposable = _leaderboards.GetLeaderboard(startPosition, PlayerStatisticKeys.CustomerPoints, CandidatesAsked)
            .Subscribe(entries =>
            {
                // Checked here and not left to Candidates, which would fall back with the same
                // position. This way the next page is read: after a draw of 40 comes 50.
                if (entries.Any(e => !_excluded.Contains(e.PlayFabId))) Candidates(entries, observer, startPosition);
                else FallBack(observer, startPosition + CandidatesAsked);
            }, result => Failed(result, observer));
    }

    /// <summary>
    /// Ends the stream either with one player or, if the cache is empty, with a failure; it never
    /// completes without a value or an error.
    /// </summary>
    private void Finish(Observer<IPlayerProfileDto> observer)
    {
        if (_players.TryGetFirst(out var first))
        {
            observer.OnNext(first);
            observer.OnCompleted();
        }
        else observer.OnCompleted(Result.Failure(new KeyNotFoundException(NoPlayerMessage)));
    }

    // The caller's overlay waits for an end: a failed request ends the stream with its error.
    private static void Failed(Result result, Observer<IPlayerProfileDto> observer)
    {
        // A successful end is ignored, because the value handler has already taken over and the
        // cache refresh may still need the observer.
        if (result.IsFailure) observer.OnCompleted(result);
    }
}
