/*
 * Turns one request into one exchange and reports its course to the process: start, progress, then
 * error or success. An aborted exchange never completes, so after an abort neither of the last two
 * is reported.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>Performs a plain HTTP request; the finished exchange is the call's result.</summary>
public sealed class WebRequestCallExecutor(HttpClient http, FrameDispatcher mainThread) : IWebRequestCallExecutor
{
    public ReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(IWebRequestData requestData, IProcess<IWebRequestDataExecution> process, CancellationToken abort)
    {
        process.OnStart();
        // The constructor already sends the request. Attaching the handlers afterwards loses
        // nothing, since an exchange that is done calls them at once.
        var execution = new WebRequestExecution(requestData, http, mainThread, abort);
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() =>
        {
            // A status of 400 or more counts as an error, so a 404 goes to OnError and a 204 to
            // OnSuccess.
            if (execution.Error) process.OnError(new WebRequestException(execution));
            else process.OnSuccess(execution);
        });
    }
}
