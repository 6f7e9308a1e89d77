using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>
/// The local ad player's debug page: what it holds, the calls it was given, and an outcome chosen for the next advert,
/// which then ends that way a frame after it shows instead of waiting for the viewer.
/// </summary>
public sealed class LocalAdDebugModel : AbstractDisposableFeature
{
    private readonly LocalAdPlayer _player;
    private readonly ReactiveProperty<LocalAdOutcome?> _nextOutcome = new(null);

    public LocalAdDebugModel(LocalAdPlayer player, IDispatcher dispatcher)
    {
        _player = player;
        _nextOutcome.AddTo(Disposer);
        player.Showing.Where(show => show is not null).SelectMany(_ => dispatcher.EveryUpdate.Take(1))
            .Subscribe(this, static (_, model) => model.AnswerChosen()).AddTo(Disposer);
        Changed = player.Changed.Merge(player.Showing.AsUnitObservable()).Merge(_nextOutcome.AsUnitObservable());
    }

    public ReadOnlyReactiveProperty<LocalAdOutcome?> NextOutcome => _nextOutcome;

    /// <summary>Anything the page shows changed.</summary>
    public Observable<Unit> Changed { get; }

    /// <summary>None leaves the next advert to its viewer.</summary>
    public void ChooseNextOutcome(LocalAdOutcome? outcome) => _nextOutcome.Value = outcome;

    public IReadOnlyCollection<string> RecentCalls => _player.RecentCalls;

    /// <summary>The page's state lines, top to bottom.</summary>
    public IReadOnlyList<string> StateLines() =>
    [
        "SDK: " + (_player.IsInitialized ? "initialized" : "not initialized"),
        "Adverts loaded: " + (_player.ReadyUnits.Count == 0 ? "none" : string.Join(", ", _player.ReadyUnits)),
        "Showing: " + (_player.Showing.CurrentValue is { } show ? show.Placement + " (" + show.Creative.Id + ")" : "nothing"),
        "Adverts shown: " + _player.ShownCount + ", next: " + _player.NextCreative.Id,
        "Next outcome: " + (_nextOutcome.Value?.ToString() ?? "the viewer's"),
    ];

    private void AnswerChosen()
    {
        if (_nextOutcome.Value is not { } outcome) return;
        _nextOutcome.Value = null;
        _player.Answer(outcome);
    }
}
