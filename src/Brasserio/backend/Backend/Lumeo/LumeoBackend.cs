/*
 * Turns A/B test requests into promises of which only the newest can still deliver. Both public
 * calls go through Follow, which ends the pending request, subscribes to the service and settles
 * the promise from its answer or failure. The running subscription and the action that rejects its
 * promise are kept side by side and replaced together.
 */
using System.Text.Json;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>
/// The client's requests, one followed at a time: a request made while another runs ends the earlier one, whose promise
/// is rejected as cancelled so its handlers still run.
/// </summary>
public sealed class LumeoBackend : AbstractDisposableFeature, ILumeoBackend
{
    private readonly ILumeoBackendService _service;
    private readonly SerialDisposable _call;
    private Action? _cancelPending;

    public LumeoBackend(ILumeoBackendService service)
    {
        _service = service;
        _call = new SerialDisposable().AddTo(Disposer);
        // Dropping the subscription reports nothing to the promise, so a request pending at
        // disposal is rejected here; otherwise its handlers would never run.
        Disposable.Create(() => TakePending()?.Invoke()).AddTo(Disposer);
    }

    public IPromise<IReadOnlyDictionary<string, JsonElement>?> PostCall(string url, string jsonBody) => Follow(LumeoRequestData.SamplingCall(url, jsonBody));

    public IPromise<IReadOnlyDictionary<string, JsonElement>?> GetCall(string url) => Follow(LumeoRequestData.UpdateCall(url));

    private IPromise<IReadOnlyDictionary<string, JsonElement>?> Follow(LumeoRequestData request) =>
        Promise.Create<IReadOnlyDictionary<string, JsonElement>?>(resolver =>
        {
            var superseded = TakePending();
            // The old subscription is dropped before its promise is rejected, so no late answer
            // can arrive while the rejection handlers run.
            _call.Disposable = null;
            superseded?.Invoke();
            var settled = false;
            Action cancel = () =>
            {
                if (settled) return;
                settled = true;
                resolver.Reject(new OperationCanceledException($"A later A/B test request replaced the one to {request.Url}."));
            };
            // Stored before subscribing because the service can fail during Subscribe, for example
            // on a malformed address; Done then clears it, whereas storing it afterwards would
            // leave a finished request's action behind.
            _cancelPending = cancel;
            _call.Disposable = _service.GetAbTestConfiguration(request).Subscribe(
                answer =>
                {
                    if (settled) return;
                    settled = true;
                    Done(cancel);
                    resolver.Resolve(answer);
                },
                result =>
                {
                    // The stream also completes after an answer has resolved the promise, so only
                    // a failure has anything to settle here.
                    if (result.IsSuccess || settled) return;
                    settled = true;
                    Done(cancel);
                    resolver.Reject(result.Exception);
                });
        });

    private void Done(Action cancel)
    {
        // Clears the field only if it still holds this request's action, so a finished request
        // cannot erase that of its successor.
        if (_cancelPending == cancel) _cancelPending = null;
    }

    private Action? TakePending()
    {
        var pending = _cancelPending;
        _cancelPending = null;
        return pending;
    }
}
