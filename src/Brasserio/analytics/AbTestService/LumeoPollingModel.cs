using System.Text.Json;
using Brasserio.Contracts;
using Brasserio.Contracts.AbTests;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo.Internal;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using R3;
using Brasserio.Services.Backend;
using Brasserio.Packages.Extensions;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The A/B test client: at each change of the session count, once the login has a player id, it asks the service to
/// sample the player, or for the current state of the test the player is in; each answer is stored and reported as a
/// "Lumeo" event when it is a test new to the player or a changed one. A test put in by hand blocks the requests while
/// it is active.
/// </summary>
public sealed class LumeoPollingModel : AbstractDisposableFeature, ICheatLumeoPollingModel
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, TypeInfoResolver = BackendWireJson.Wire };

    private readonly ILumeoBackend _backend;
    private readonly ILumeoWebInterface _web;
    private readonly ILumeoLogger _logger;
    private readonly IAbTestConfigurationParser _parser;
    private readonly ILumeoPersistence _store;
    private readonly IDataPlatformSdk _analytics;
    private readonly IActiveAbTestModel _active;
    private readonly ILumeoInfoProvider _info;

    public LumeoPollingModel(ILumeoBackend backend, ILumeoWebInterface web, ILumeoLogger logger, IAbTestConfigurationParser parser,
        ILumeoPersistence store, IDataPlatformSdk analytics, IActiveAbTestModel active, ILumeoInfoProvider info)
    {
        _backend = backend;
        _web = web;
        _logger = logger;
        _parser = parser;
        _store = store;
        _analytics = analytics;
        _active = active;
        _info = info;
        // Each change waits for the id on its own: two changes before the login make two requests once it holds.
        info.CurrentSessionCount.Skip(1)
            .SelectMany(_ => info.CurrentPlayFabId.Where(id => !string.IsNullOrEmpty(id)).Take(1))
            .Subscribe(id => Request(id!))
            .AddTo(Disposer);
    }

    public void ForceLumeoCall()
    {
        if (string.IsNullOrEmpty(_info.CurrentPlayFabId.CurrentValue)) throw new InvalidOperationException("Cannot force Lumeo Call without a PlayFab ID!");
        Sample(_info.CurrentPlayFabId.CurrentValue);
    }

    public IPromise<Unit> FakeLumeoSampling(string abTestName, string group, bool forceRelease) =>
        Promise.Create<Unit>(resolver => _backend.GetCall(_web.GetConfigUrl(abTestName, group, forceRelease)).Then(answer =>
        {
            if (answer is null)
            {
                resolver.Reject(new InvalidOperationException("No Ab Test Configuration found with the specified name and group"));
                return;
            }
            if (Parse(answer) is { } config) _store.ReceivedLumeoResponse(config with { DevelopEnvironment = !forceRelease });
            resolver.Resolve(Unit.Default);
        }, resolver.Reject));

    private void Request(string playFabId)
    {
        var active = _active.ActiveAbTest.CurrentValue;
        if (active is { FromLumeo: false }) return;
        if (active is null)
        {
            Sample(playFabId);
            return;
        }
        _backend.GetCall(_web.GetConfigUrl(active.Name, active.Group, false)).Then(OnAnswer, OnFailure);
        _logger.Debug("Sending update call");
    }

    private void Sample(string playFabId)
    {
        var body = JsonSerializer.Serialize(new SamplingBody(playFabId, _info.ClientVersion, _info.CurrentSessionCount.CurrentValue), ContractsJson.Default.SamplingBody);
        _backend.PostCall(_web.SamplingUrl(false), body).Then(OnAnswer, OnFailure);
        _logger.Debug("Sending sampling call");
    }

    private void OnAnswer(IReadOnlyDictionary<string, JsonElement>? answer)
    {
        _logger.Debug("Ab Test Sampling Configuration received: {0}", answer is null ? "null" : JsonSerializer.Serialize(answer, Indented.InfoOf<IReadOnlyDictionary<string, JsonElement>>()));
        if (answer is null)
        {
            _store.ReceivedLumeoResponse(null);
            return;
        }
        if (Parse(answer) is not { } config) return;
        var payload = TrackingEvent(config);
        _store.ReceivedLumeoResponse(config);
        if (payload is not null) _analytics.Publish(payload);
    }

    private void OnFailure(Exception error)
    {
        // A request a later one replaced, or one still running at the quit, did not fail.
        if (error is OperationCanceledException) _logger.Debug("AB Test request cancelled: {0}", error.Message);
        // The service's client has said the network's condition once; this poll simply waits for the next.
        else if (RetryableErrors.IsNetworkCondition(error)) _logger.Debug("AB Test request not answered: {0}", error.Message);
        else _logger.Critical("Error while requesting AB Test data from Lumeo", error);
        _store.ReceivedLumeoResponse(null);
    }

    private AbTestConfigurationDto? Parse(IReadOnlyDictionary<string, JsonElement> answer)
    {
        if (LumeoAnswerText.ToText(answer, out var refusal) is { } text) return _parser.Parse(text);
        _logger.Critical("Ab Test Sampling Configuration refused: " + refusal, null);
        return null;
    }

    // Against the store as it was before the answer.
    private LumeoPayload? TrackingEvent(AbTestConfigurationDto config)
    {
        if (!_store.AbTests.TryGetValue(config.Name, out var known) || !known.FromLumeo)
            return new LumeoPayload(LumeoPayload.TriggerType.Sampled, AbTestMetadata.FromDto(config));
        return known.UpdateNumber == config.UpdateNumber ? null : new LumeoPayload(LumeoPayload.TriggerType.UpdateReceived, AbTestMetadata.FromDto(config));
    }
}
