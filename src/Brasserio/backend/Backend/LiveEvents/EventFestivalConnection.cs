/*
 * Asks the backend for the active event festival and gives the answer as a promise, with a newer
 * request displacing an older one. _call holds the latest subscription and _supersede the action
 * that rejects its promise, both shared between calls. Settle lets each promise be resolved or
 * rejected only once.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.EventFestivals;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public sealed class EventFestivalConnection : AbstractDisposableFeature, IEventFestivalConnection
{
    private readonly ICloudScriptRequestExecutor _executor;
    private readonly SerialDisposable _call;
    private Action? _supersede;

    public EventFestivalConnection(ICloudScriptRequestExecutor executor)
    {
        _executor = executor;
        _call = new SerialDisposable().AddTo(Disposer);
    }

    public IPromise<EventFestivalDto?> GetActiveEventFestival(ActiveEventFestivalRequest request) =>
        Promise.Create<EventFestivalDto?>((resolve, reject) =>
        {
            // A superseded promise would otherwise never settle, and its caller would wait for ever.
            var previous = _supersede;
            var settled = false;
            _supersede = () => Settle(() => reject(new OperationCanceledException("A newer festival request took this one's place.")));
            // Rejects the older promise before its subscription is replaced below, since disposing
            // that would not settle it. If it has already settled, this does nothing.
            previous?.Invoke();
            _call.Disposable = _executor.SendRequest<ActiveEventFestivalResponse>(LiveEventFunctions.GetActiveEventFestival, request).Subscribe(
                answer => Settle(() => resolve(answer?.activeEvent)),
                result => Settle(() =>
                {
                    // Reached with effect only when no answer came first: a failure rejects, and
                    // an empty completion resolves to null, as an answer without an active event
                    // does.
                    if (result.IsFailure) reject(result.Exception);
                    else resolve(null);
                }));

            void Settle(Action settle)
            {
                if (settled) return;
                settled = true;
                settle();
            }
        });
}
