using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>Ends each advert a frame after it shows, the same way every time: for headless runs and tests.</summary>
public sealed class LocalAdOutcomeAnswerer : AbstractDisposableFeature
{
    public LocalAdOutcomeAnswerer(LocalAdPlayer player, LocalAdOutcome outcome, IDispatcher dispatcher) =>
        player.Showing.Where(show => show is not null).SelectMany(_ => dispatcher.EveryUpdate.Take(1))
            .Subscribe((Player: player, Outcome: outcome), static (_, state) => state.Player.Answer(state.Outcome)).AddTo(Disposer);
}
