using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.Progress;
using Brasserio.Packages.ServerCalls.WebRequests;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Performs a call's attempts with one verb, timing each for the health statistics. An error status or no answer fails
/// the attempt with <see cref="HalvardRequestException"/>; a body that is not JSON of the result fails it with the
/// parser's error.
/// </summary>
public sealed class HalvardCallExecutor<T> : ICallExecutor<HalvardServerCallRequest, RequestResult<T>> where T : class
{
    private readonly WebRequestType _verb;
    private readonly IHalvardLogger _logger;
    private readonly IHalvardWebRequestExecutionFactory _executions;
    private readonly IRequestHealthTracker _health;

    public HalvardCallExecutor(WebRequestType verb, IHalvardLogger logger, IHalvardWebRequestExecutionFactory executions, IRequestHealthTracker health)
    {
        _verb = verb;
        _logger = logger;
        _executions = executions;
        _health = health;
    }

    public ReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(HalvardServerCallRequest request, IProcess<RequestResult<T>> process, CancellationToken abort)
    {
        _health.StartRemoteCall(request);
        abort.Register(() => _health.DropRemoteCall(request));
        process.OnStart();
        _logger.Info("Sending Request: " + request.Url + Environment.NewLine
            + "Headers: " + HalvardJson.Redacted(HalvardJson.Serialize(request.Headers)) + Environment.NewLine
            + "Payload: " + HalvardJson.Redacted(request.Json) + Environment.NewLine);
        var execution = _verb switch
        {
            WebRequestType.Head => _executions.HEAD(request, abort),
            WebRequestType.Get => _executions.GET(request, abort),
            WebRequestType.Post => _executions.POST(request, abort),
            WebRequestType.Put => _executions.PUT(request, abort),
            _ => throw new ArgumentOutOfRangeException(nameof(_verb), _verb, "No such verb for the account and savegame services."),
        };
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() => OnRequestCompleted(request, execution, process));
    }

    private void OnRequestCompleted(HalvardServerCallRequest request, IHalvardWebRequestExecution execution, IProcess<RequestResult<T>> process)
    {
        _health.StopRemoteCall(request);
        if (execution.Error)
        {
            process.OnError(new HalvardRequestException(execution, request.Identifier));
            return;
        }
        RequestResult<T> result;
        try
        {
            result = new RequestResult<T>(execution);
        }
        catch (Exception e)
        {
            process.OnError(e);
            return;
        }
        process.OnSuccess(result);
    }
}
