/*
 * Drives the models behind A/B tests with a shared store and a clock that moves only when a test
 * advances it. Received tests go into the store; ActiveAbTestModel picks the active one, and
 * AbTestFeatureModel works out a state for each feature. AbTestFeatureService turns changes of
 * those states into activate, update and deactivate calls. Models and services take effect once
 * Inject has given them a disposer, and the assertions follow directly on a store call or a clock
 * step.
 */
using Brasserio.Engine;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Lumeo;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Analytics.Lumeo;

/// <summary>The active test, the feature states and their switching over a store of tests, on the virtual clock.</summary>
public sealed class AbTestModelsTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(Now));
    private readonly FrameDispatcher _dispatcher = new();
    private readonly RecordingLumeoLogger _logger = new();
    private readonly AbTestDataCollectionPersistence _store = new(new AbTestDataCollectionSavegame(), new RecordingLogger());
    private readonly CompositeDisposable _scope = new();
    private readonly MetadataSlot _metadata = new();

    /// <summary>
    /// The scope goes first, so that what the models registered is released while the store and the
    /// dispatcher still exist.
    /// </summary>
    public void Dispose()
    {
        _scope.Dispose();
        _store.Dispose();
        _dispatcher.Dispose();
    }

    /// <summary>
    /// Sampling ends together with the test, and the start falls back to the sampling start.
    /// Arrival counts minutes from a fixed date, so the higher number is the later test.
    /// StartImmediately is off here although the parser turns it on by default, so a start date
    /// counts unless a case says otherwise.
    /// </summary>
    private static AbTestConfigurationDto Test(string name, DateTime sampleStart, DateTime end, int arrival = 0, string? feature = null,
        bool? enabled = null, string? payload = null, DateTime? start = null, bool startImmediately = false, bool disableOnEnd = true) => new()
    {
        Name = name, Group = "A", SampleStartDate = sampleStart, SampleEndDate = end, StartDate = start ?? sampleStart, EndDate = end,
        StartImmediately = startImmediately, DisableFeatureOnEnd = disableOnEnd, Feature = feature, FeatureEnabled = enabled,
        FeaturePayload = payload, UpdateNumber = 1, TimeOfArrival = new DateTime(2026, 1, 1).AddMinutes(arrival), FromLumeo = true,
    };

    private ActiveAbTestModel Active()
    {
        var model = new ActiveAbTestModel(_store, _clock, _dispatcher, _logger, new Info(), _metadata);
        model.Inject(new Disposer(_scope));
        return model;
    }

    private AbTestFeatureModel Features()
    {
        var model = new AbTestFeatureModel(_store, _clock, _dispatcher);
        model.Inject(new Disposer(_scope));
        return model;
    }

    [Fact]
    public void A_test_whose_sampling_starts_in_an_hour_becomes_active_by_its_timer_and_its_end_ends_it()
    {
        _store.ReceivedLumeoResponse(Test("Later", Now.AddHours(1), Now.AddDays(1)));
        var model = Active();
        Assert.Null(model.ActiveAbTest.CurrentValue);
        Assert.Equal("", model.ActiveTestInfo.CurrentValue);

        // Lands exactly on the start of sampling, so the first instant already counts as inside.
        _clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("Later", model.ActiveAbTest.CurrentValue?.Name);
        // The quoted name and group take 11 characters, padded to one 16-byte block, which is 24
        // characters in Base64.
        Assert.Equal(24, model.ActiveTestInfo.CurrentValue.Length);
        Assert.Same(model, _metadata.Model);

        // The clock is now 25 hours on, one hour past the end.
        _clock.Advance(TimeSpan.FromDays(1));
        Assert.Null(model.ActiveAbTest.CurrentValue);
    }

    [Fact]
    public void Of_two_active_tests_the_one_received_last_is_active_and_the_other_comes_back_when_it_ends()
    {
        _store.ReceivedLumeoResponse(Test("Long", Now.AddDays(-1), Now.AddDays(10), arrival: 1));
        _store.ReceivedLumeoResponse(Test("Short", Now.AddDays(-1), Now.AddDays(2), arrival: 2));
        var model = Active();
        Assert.Equal("Short", model.ActiveAbTest.CurrentValue?.Name);

        // Reaches the end of Short to the instant, so the end itself is already outside, while
        // Long has eight days left.
        _clock.Advance(TimeSpan.FromDays(2));

        Assert.Equal("Long", model.ActiveAbTest.CurrentValue?.Name);
    }

    [Fact]
    public void A_test_received_while_the_model_runs_is_chosen_at_once_and_equal_arrival_times_keep_the_stores_order()
    {
        _store.ReceivedLumeoResponse(Test("First", Now.AddDays(-1), Now.AddDays(1), arrival: 5));
        var model = Active();

        _store.ReceivedLumeoResponse(Test("Second", Now.AddDays(-1), Now.AddDays(1), arrival: 5));
        Assert.Equal("First", model.ActiveAbTest.CurrentValue?.Name);
        // Receiving First again puts it behind Second in the store. The arrival times are still
        // equal, so the store's order decides and Second takes over.
        _store.ReceivedLumeoResponse(Test("First", Now.AddDays(-1), Now.AddDays(1), arrival: 5));
        Assert.Equal("Second", model.ActiveAbTest.CurrentValue?.Name);
    }

    /// <summary>
    /// Each row gives a label, a test, the payload expected now and the one expected two days
    /// later; null means the feature is off. A missing switch counts as off. StartImmediately
    /// ignores a start date still to come, and a test with DisableFeatureOnEnd off keeps its
    /// feature on after the end.
    /// </summary>
    public static TheoryData<string, AbTestConfigurationDto, string?, string?> FeatureCases => new()
    {
        { "inside its window", Test("T", Now.AddDays(-1), Now.AddDays(5), feature: "Dummy", enabled: true, payload: "p"), "p", "p" },
        { "switched off by its group", Test("T", Now.AddDays(-1), Now.AddDays(1), feature: "Dummy", enabled: false), null, null },
        { "without a switch", Test("T", Now.AddDays(-1), Now.AddDays(1), feature: "Dummy"), null, null },
        { "starting tomorrow", Test("T", Now.AddDays(-1), Now.AddDays(5), feature: "Dummy", enabled: true, start: Now.AddDays(1)), null, "" },
        { "starting tomorrow, at once", Test("T", Now.AddDays(-1), Now.AddDays(5), feature: "Dummy", enabled: true, start: Now.AddDays(1), startImmediately: true), "", "" },
        { "past its end", Test("T", Now.AddDays(-5), Now.AddDays(-1), feature: "Dummy", enabled: true, payload: "p"), null, null },
        { "past its end, kept on", Test("T", Now.AddDays(-5), Now.AddDays(-1), feature: "Dummy", enabled: true, payload: "p", disableOnEnd: false), "p", "p" },
        { "ending tomorrow", Test("T", Now.AddDays(-5), Now.AddDays(1), feature: "Dummy", enabled: true, payload: "p"), "p", null },
    };

    [Theory]
    [MemberData(nameof(FeatureCases))]
    public void A_features_state_follows_its_window_and_its_switch(string what, AbTestConfigurationDto test, string? now, string? inTwoDays)
    {
        // Replaces a missing payload with empty text. Otherwise a null read below could mean
        // either a feature that is off or one that is on without a payload.
        _store.ReceivedLumeoResponse(test with { FeaturePayload = test.FeaturePayload ?? "" });
        var model = Features();
        // An entry is expected even for a feature that is off; the label is printed if it is
        // missing.
        Assert.True(model.FeatureStates.ContainsKey("Dummy"), what);
        Assert.Equal(now, model.FeatureStates["Dummy"]?.Payload);

        _clock.Advance(TimeSpan.FromDays(2));

        Assert.Equal(inTwoDays, model.FeatureStates["Dummy"]?.Payload);
    }

    [Fact]
    public void The_test_of_a_feature_received_last_decides_its_state_and_a_feature_no_test_names_is_switched_off()
    {
        _store.ReceivedLumeoResponse(Test("Old", Now.AddDays(-1), Now.AddDays(1), arrival: 1, feature: "Dummy", enabled: true, payload: "old"));
        _store.ReceivedLumeoResponse(Test("New", Now.AddDays(-1), Now.AddDays(1), arrival: 2, feature: "Dummy", enabled: true, payload: "new"));
        var model = Features();
        Assert.Equal("new", model.FeatureStates["Dummy"]?.Payload);

        // Removes both tests, so no older one is left to fall back on.
        _store.ClearByFeature("Dummy");

        Assert.Null(model.FeatureStates["Dummy"]);
    }

    [Fact]
    public void The_service_activates_updates_and_deactivates_features_and_a_replacement_with_the_same_payload_calls_nothing()
    {
        var dummy = new RecordingFeature("Dummy");
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(1), feature: "Dummy", enabled: true, payload: "a"));
        var model = Features();
        var service = new AbTestFeatureService(_logger, model, [dummy]);
        service.Inject(new Disposer(_scope));
        Assert.Equal(["activate a"], dummy.Calls);

        // Same name and same payload with a later arrival: the stored test is replaced, but the
        // feature hears nothing. The next one changes the payload from a to b and gives the
        // update.
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(1), arrival: 9, feature: "Dummy", enabled: true, payload: "a"));
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(1), arrival: 9, feature: "Dummy", enabled: true, payload: "b"));
        _clock.Advance(TimeSpan.FromDays(1));
        // The feature was switched off at the end of the previous test, so it is activated anew
        // although the payload is still b.
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(9), arrival: 10, feature: "Dummy", enabled: true, payload: "b"));

        Assert.Equal(["activate a", "update a b", "deactivate", "activate b"], dummy.Calls);
        Assert.Contains("Updating feature 'Dummy' with new payload: b", _logger.Debugs);
    }

    [Fact]
    public void A_feature_nothing_is_registered_for_warns_and_ending_the_scope_switches_off_what_is_on()
    {
        var dummy = new RecordingFeature("Dummy");
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(1), feature: "Dummy", enabled: true, payload: "a"));
        _store.ReceivedLumeoResponse(Test("U", Now.AddDays(-1), Now.AddDays(1), feature: "AdTickets", enabled: true, payload: "x"));
        // A scope of its own lets the test end the service alone, while the feature model stays in
        // the fixture's scope.
        var scope = new CompositeDisposable();
        var service = new AbTestFeatureService(_logger, Features(), [dummy]);
        service.Inject(new Disposer(scope));

        scope.Dispose();

        // The unregistered feature brings a warning, not an exception, and Dummy is still served.
        Assert.Contains("No feature registered for AB Test feature type 'AdTickets'", _logger.Warnings);
        Assert.Equal(["activate a", "deactivate"], dummy.Calls);
    }

    [Fact]
    public void A_payload_less_feature_is_active_while_its_test_switches_it_on_and_an_unknown_name_is_off()
    {
        // The same instance goes to the provider and the service: the service switches it, and the
        // provider reports its state.
        var feature = new PayloadLessAbTestFeature("FreeAdWatch", new Disposer(_scope));
        var provider = new PayloadLessAbTestFeatureProvider([feature]);
        _store.ReceivedLumeoResponse(Test("T", Now.AddDays(-1), Now.AddDays(1), feature: "FreeAdWatch", enabled: true));
        new AbTestFeatureService(_logger, Features(), [feature]).Inject(new Disposer(_scope));
        Assert.True(provider.IsFeatureActive("FreeAdWatch").CurrentValue);

        _clock.Advance(TimeSpan.FromDays(1));

        Assert.False(provider.IsFeatureActive("FreeAdWatch").CurrentValue);
        Assert.False(provider.IsFeatureActive("AdTickets").CurrentValue);
    }

    [Fact]
    public void Two_features_of_one_name_are_a_wiring_error()
    {
        // The constructor itself refuses the duplicate, before Inject is called.
        var error = Assert.Throws<InvalidOperationException>(() => new AbTestFeatureService(_logger, Features(),
            [new RecordingFeature("Dummy"), new RecordingFeature("Dummy")]));

        Assert.Contains("'Dummy'", error.Message);
    }

    /// <summary>
    /// Writes the calls down in order, with their payloads. A null payload adds nothing, so it
    /// would be recorded as the verb and a trailing space.
    /// </summary>
    private sealed class RecordingFeature(string name) : IAbTestFeature
    {
        public List<string> Calls { get; } = [];
        public string Feature => name;
        public void ActivateFeature(string? payload) => Calls.Add("activate " + payload);
        public void UpdateFeature(string? oldPayload, string? newPayload) => Calls.Add($"update {oldPayload} {newPayload}");
        public void DeactivateFeature() => Calls.Add("deactivate");
    }

    /// <summary>
    /// Uses the real text and cipher with a fixed 16-character key, so the length of the result can
    /// be predicted without a protected store.
    /// </summary>
    private sealed class Info : IActiveAbTestInfoStringService
    {
        public string MapToInfo(AbTestConfigurationDto? test) =>
            test is null ? "" : new CipherService().Encrypt(ActiveAbTestInfoStringService.GetInfoString(test), "0123456789abcdef", 128,
                System.Security.Cryptography.CipherMode.ECB);
    }

    /// <summary>
    /// The interface's property is written by the model; Model makes the value readable for the
    /// test.
    /// </summary>
    private sealed class MetadataSlot : IAbTestMetadataServiceUpdater
    {
        public IActiveAbTestModel? Model { get; private set; }
        public IActiveAbTestModel ActiveAbTestModel { set => Model = value; }
    }

    /// <summary>
    /// Passes everything on to the given scope, so disposing that scope ends whatever was injected
    /// with it.
    /// </summary>
    private sealed class Disposer(CompositeDisposable scope) : Brasserio.Packages.Disposers.IDisposer
    {
        public void Add(IDisposable disposable) => scope.Add(disposable);
    }
}
