/*
 * Queues the ratings given to visited players and sends them in batches, one call at a time.
 * SetSavegame takes over the visits and queues the pending ones again; AddPlayerRating marks the
 * visit and queues the change but does not send it, which is left to TryProcessQueue. Processed
 * then goes through the answer and removes what the server accepted. The pending flags are written
 * into the savegame's own visit objects.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class PlayerRatingBackendService : AbstractPlayFabBackendService, IPlayerRatingBackendService, ISavegameDependentService
{
    /// <summary>
    /// With 12 ratings queued, 10 go in one call and 2 wait for the next TryProcessQueue.
    /// </summary>
    public const int MaxRequestsPerCall = 10;

    private readonly IPlayerRatingConnection _connection;
    private readonly ICloudScriptRequestFactory _requests;
    private readonly ILogger _logger;
    private readonly List<UpdatePlayerRatingDto> _queue = [];
    /// <summary>
    /// Rating key by player. The first rating seen for a player seeds it with the previous rating,
    /// or with the new one if there was none; that first call still goes on to queue. Later only an
    /// accepted result changes it.
    /// </summary>
    private readonly Dictionary<string, string> _lastKnown = new(StringComparer.Ordinal);
    private readonly SerialDisposable _call = new();
    private List<PlayerVisitSavegame> _visits = [];
    private bool _inFlight;

    public PlayerRatingBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IPlayerRatingConnection connection,
        ICloudScriptRequestFactory requests, ILogger logger) : base(authentication, network)
    {
        _connection = connection;
        _requests = requests;
        _logger = logger;
        _call.AddTo(Disposer);
        // Ratings waiting for the backend go as soon as it is back.
        OnBackendBecameAvailable.Subscribe(_ => TryProcessQueue()).AddTo(Disposer);
    }

    public IReadOnlyList<UpdatePlayerRatingDto> Queue => _queue;

    public void SetSavegame(Savegame savegame)
    {
        // Must be set before the loop, because AddPlayerRating looks the visit up in this list.
        _visits = savegame.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames;
        foreach (var visit in _visits.Where(v => v.UpdateStatusSavegame.HasPendingUpdate).ToArray())
        {
            // A pending change without a rating has nothing to send; it would stop every other one behind it.
            if (visit.Rating == PlayerRatingType.None)
            {
                _logger.Error($"The visit of {visit.PlayerId} waits to send a rating but holds none; it is left out.");
                continue;
            }
            AddPlayerRating(visit.PlayerId, visit.UpdateStatusSavegame.PreviousRating, visit.Rating);
        }
        // Does nothing while the backend is away; the subscription made in the constructor tries
        // again on its return.
        TryProcessQueue();
    }

    public void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating)
    {
        var newKey = newRating.ToStatisticKey();
        if (_lastKnown.TryGetValue(playFabId, out var known))
        {
            if (known == newKey) return;
        }
        else _lastKnown[playFabId] = (previousRating == PlayerRatingType.None ? newRating : previousRating).ToStatisticKey();
        var visit = _visits.FirstOrDefault(v => v.PlayerId == playFabId);
        if (visit is null)
        {
            _logger.Error("Failed to find a savegame for id $" + playFabId);
            return;
        }
        visit.UpdateStatusSavegame.PreviousRating = previousRating;
        visit.UpdateStatusSavegame.HasPendingUpdate = true;
        // Keeps at most one update per player; a newer rating replaces the waiting one and moves
        // to the end.
        _queue.RemoveAll(update => update.PlayFabId == playFabId);
        _queue.Add(_requests.CreateUpdatePlayerRatingDto(playFabId, previousRating, newRating));
    }

    public bool TryProcessQueue()
    {
        // The in-flight check keeps a batch from being sent twice, since its updates stay queued
        // until the answer.
        if (!IsBackendAvailable.CurrentValue || _queue.Count == 0 || _inFlight) return false;
        _inFlight = true;
        // A copy, because the queue can change while the call runs and the results are matched
        // against what was sent.
        var sent = _queue.Take(MaxRequestsPerCall).ToArray();
        // The second handler runs on success and failure alike. After a failure the queue is
        // untouched, so the same ratings go with the next call.
        _call.Disposable = _connection.UpdatePlayerRatings(_requests.CreateUpdatePlayerRatingsRequest(sent)).Subscribe(answer => Processed(sent, answer),
            _ => _inFlight = false);
        return true;
    }

    private void Processed(UpdatePlayerRatingDto[] sent, UpdatePlayerRatingsResponse? answer)
    {
        // A null answer counts as no results, so the whole batch stays queued.
        foreach (var result in answer?.UpdateResults ?? [])
        {
            // A rating the server has already processed is treated like a success; otherwise it
            // would stay queued and be sent again.
            if (!result.Success && result.ErrorCode != UpdatePlayerRatingResultDto.AlreadyProcessedErrorCode)
            {
                _logger.Error(string.Format("{0} - {1}", result.Error, result.ErrorCode));
                continue;
            }
            var update = sent.FirstOrDefault(s => s.PlayFabId == result.PlayFabId);
            if (update is null) continue;
            // The rating is compared too: if the player changed it during the call, the newer
            // update stays in the queue.
            _queue.RemoveAll(queued => queued.PlayFabId == update.PlayFabId && queued.NewRating == update.NewRating);
            _lastKnown[update.PlayFabId] = update.NewRating;
            if (_visits.FirstOrDefault(v => v.PlayerId == update.PlayFabId) is { } visit) visit.UpdateStatusSavegame.HasPendingUpdate = false;
        }
    }
}
