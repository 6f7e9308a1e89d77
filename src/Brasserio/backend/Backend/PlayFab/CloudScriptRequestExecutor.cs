using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using R3;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// One <c>ExecuteCloudScript</c> per subscription, with <see cref="BackendConfig.Timeout"/> and no retry. Production pins
/// its tested revision, every other backend runs the live one. A script that failed inside a successful call is a
/// failure; a fault is logged as an error, the network's condition once per outage as a warning; a function that
/// returned nothing gives null.
/// </summary>
public sealed class CloudScriptRequestExecutor : ICloudScriptRequestExecutor
{
    /// <summary>How a function's result is read: its members in any letter case.</summary>
    internal static readonly JsonSerializerOptions ResultJson = new(JsonSerializerDefaults.General) { PropertyNameCaseInsensitive = true, IncludeFields = true, TypeInfoResolver = BackendWireJson.Wire };

    private readonly IPlayFabClient _client;
    private readonly IBackendConnectionService _connection;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly int _revision;
    private readonly OutageLog _outage = new();

    /// <param name="revision">What <see cref="BackendConfig.GetCloudScriptRevisionToUse(Packages.BuildInformation.BackendConfiguration)"/> gives for the build.</param>
    public CloudScriptRequestExecutor(IPlayFabClient client, IBackendConnectionService connection, TimeProvider clock, ILogger logger, int revision)
    {
        _client = client;
        _connection = connection;
        _clock = clock;
        _logger = logger;
        _revision = revision;
    }

    public ExecuteCloudScriptRequest CreateRequest(string functionName, object parameter) => new()
    {
        FunctionName = functionName,
        // Written as the client writes a body: the parameter's fields by name.
        FunctionParameter = JsonSerializer.SerializeToElement(parameter, HttpPlayFabClient.Json.GetTypeInfo(parameter.GetType())),
        GeneratePlayStreamEvent = true,
        SpecificRevision = _revision >= 1 ? _revision : null,
        RevisionSelection = _revision >= 1 ? null : CloudScriptRevisionOption.Live,
    };

    public Observable<T?> SendRequest<T>(string functionName, object parameter) where T : class
    {
        if (!_connection.IsBackendAvailable.CurrentValue)
            return Fail<T>(functionName, new PlayFabException(PlayFabErrorCode.NotLoggedIn, PlayFabApiRequestExecutor.NotConnectedMessage));
        var request = CreateRequest(functionName, parameter);
        return Observable.Create<T?>(observer => PlayFabApiRequestExecutor.TimedAttempt<ExecuteCloudScriptRequest, ExecuteCloudScriptResult>(
                request, (r, attempt, abort) => _client.ExecuteCloudScript(r, result =>
                {
                    if (result.Error is { } scriptError)
                    {
                        attempt.OnCompleted(Result.Failure(new PlayFabBackendException(scriptError.Message)));
                        return;
                    }
                    attempt.OnNext(result);
                    attempt.OnCompleted();
                }, error => attempt.OnCompleted(Result.Failure(new PlayFabBackendException(error))), abort), _clock)
            .Subscribe(result =>
            {
                T? parsed;
                try
                {
                    parsed = Parse<T>(result);
                }
                catch (JsonException e)
                {
                    // Not the backend's failure but the answer's: the parser's error goes to the caller unlogged.
                    observer.OnCompleted(Result.Failure(e));
                    return;
                }
                observer.OnNext(parsed);
                observer.OnCompleted();
            }, completion =>
            {
                if (completion.IsSuccess)
                {
                    _outage.Answered();
                    return;
                }
                Log(functionName, completion.Exception);
                observer.OnCompleted(completion);
            }));
    }

    private Observable<T?> Fail<T>(string functionName, Exception failure) where T : class
    {
        Log(functionName, failure);
        return Observable.Throw<T?>(failure);
    }

    private void Log(string functionName, Exception failure)
    {
        // No backend to ask, no answer or a busy server: the same news for every call until one gets through.
        if (BackendFailures.IsExpected(failure))
        {
            _logger.Debug($"[CloudScript] {functionName} failed: {failure.Message}");
            if (_outage.Failed()) _logger.Warning($"[CloudScript] {functionName} failed: {failure.Message} Calls wait for the server.");
        }
        else _logger.Error($"[CloudScript] {functionName} failed: {failure.Message}", failure);
    }

    // A result that does not parse fails the stream with the parser's own error.
    private static T? Parse<T>(ExecuteCloudScriptResult result) where T : class =>
        result.FunctionResult is not { } json || json.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined
            ? null
            : json.Deserialize(ResultJson.InfoOf<T>());
}
