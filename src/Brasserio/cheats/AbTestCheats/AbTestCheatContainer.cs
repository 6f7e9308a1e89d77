/*
 * Backs a debug page with three groups: labels for the active A/B test, actions on the session
 * count and the sampling poll, and a fake test built from the chosen feature and payload. The
 * labels read a local copy of the active test, which a subscription to the model keeps up to date.
 * Activating or deactivating changes the stored tests and blanks that copy, so the labels show N/A
 * until the model publishes again.
 */
using System.ComponentModel;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.ABTestingFeatures;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.AbTestCheats;

/// <summary>
/// The active A/B test shown, the sampling asked for now, and one fake test planted that switches a chosen feature on
/// for the next hour with a typed payload.
/// </summary>
[Category("Ab Tests")]
public sealed class AbTestCheatContainer : AbstractCheatContainer
{
    public const string FakeTestName = "Cheated AB Test Feature";
    public const string FakeTestGroup = "Cheated Group";
    public const string None = "N/A";
    public static readonly TimeSpan FakeTestDuration = TimeSpan.FromHours(1);

    private readonly ITimeService _time;
    private readonly IDebugAbTestCollectionPersistence _tests;
    private readonly IDebugSessionService _sessions;
    private readonly ICheatLumeoPollingModel _polling;
    /// <summary>
    /// Last test the model published, or null when there is none or a cheat has just cleared it.
    /// </summary>
    private AbTestConfigurationDto? _active;

    public AbTestCheatContainer(IDisposer disposer, ITimeService time, IDebugAbTestCollectionPersistence tests, IDebugSessionService sessions,
        ICheatLumeoPollingModel polling, IActiveAbTestModel active) : base(disposer)
    {
        _time = time;
        _tests = tests;
        _sessions = sessions;
        _polling = polling;
        // The container is passed as state, so the static lambda captures nothing; the
        // subscription ends with the disposer.
        active.ActiveAbTest.Subscribe(this, static (test, c) => c._active = test).AddTo(disposer);
    }

    [Sort(0), DisplayName("Current Name")]
    public string AbTestName => _active?.Name ?? None;

    [Sort(1), DisplayName("Current Group")]
    public string AbTestGroup => _active?.Group ?? None;

    /// <summary>
    /// N/A stands both for no active test and for a test that names no feature.
    /// </summary>
    [Sort(2), DisplayName("Current Feature")]
    public string AbTestFeature => _active is null ? None : _active.Feature ?? None;

    [Sort(10)]
    public void ResetSessionCount() => _sessions.SetSessionCount(0);

    /// <summary>Throws without a PlayFab id: there is nobody to sample.</summary>
    [Sort(11)]
    public void RequestAbTestData() => _polling.ForceLumeoCall();

    /// <summary>
    /// Read by both ActivateFeature and DeactivateFeature at the moment they are called; changing
    /// it alone touches no stored test.
    /// </summary>
    [Sort(20)]
    public AbTestFeatureType Feature { get; set; } = AbTestFeatureType.Dummy;

    /// <summary>
    /// Null until set, and put into the fake test as it stands.
    /// </summary>
    [Sort(21)]
    public string? FeaturePayload { get; set; }

    /// <summary>Every stored test goes first, so the fake one is the only test.</summary>
    [Sort(22), DisplayName("Activate Feature")]
    public void ActivateFeature()
    {
        _tests.ClearAll();
        // Blanked before the new test is stored, so that a test the model publishes in response is
        // not wiped from the labels.
        _active = null;
        // Read once, so that sampling, start and arrival share one instant and the end is exactly
        // an hour later: 14:00 gives 15:00.
        var now = _time.UtcNow;
        var end = now + FakeTestDuration;
        _tests.ReceivedLumeoResponse(new AbTestConfigurationDto
        {
            Name = FakeTestName,
            Group = FakeTestGroup,
            Segment = null,
            SampleStartDate = now,
            SampleEndDate = end,
            StartDate = now,
            StartImmediately = true,
            EndDate = end,
            DisableFeatureOnEnd = true,
            Feature = Feature.ToString(),
            FeatureEnabled = true,
            FeaturePayload = FeaturePayload,
            MainResponse = "",
            TargetResponseValue = "",
            TargetSampleSize = "",
            SignificanceCriteria = "",
            UpdateNumber = 0,
            TimeOfArrival = now,
            DevelopEnvironment = false,
            FromLumeo = false,
        });
    }

    /// <summary>
    /// Clears by the feature chosen now, using the same ToString form that ActivateFeature stored,
    /// so the choice must still be the feature that was activated.
    /// </summary>
    [Sort(23), DisplayName("Deactivate Feature")]
    public void DeactivateFeature()
    {
        _tests.ClearByFeature(Feature.ToString());
        _active = null;
    }
}
