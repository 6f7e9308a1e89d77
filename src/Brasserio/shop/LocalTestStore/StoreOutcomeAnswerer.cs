using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>Answers each confirmation a frame after it is asked, as a player would, so headless runs and tests buy without a panel.</summary>
public sealed class StoreOutcomeAnswerer : AbstractDisposableFeature
{
    public StoreOutcomeAnswerer(StoreConfirmationRequests requests, StoreConfirmationOutcome outcome, IDispatcher dispatcher) =>
        requests.Current.Where(r => r is not null).SelectMany(_ => dispatcher.EveryUpdate.Take(1))
            .Subscribe(_ => requests.Answer(outcome)).AddTo(Disposer);
}
