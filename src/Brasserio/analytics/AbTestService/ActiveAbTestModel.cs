/*
 * Keeps the player's current test as one reactive value and derives the enciphered info string
 * from it. The constructor gives StoredTestTimers the stored tests' sample starts and ends
 * together with Choose, which picks afresh from the store and publishes only a changed result. The
 * value, the string and the timers are all tied to the Disposer.
 */
using System.Text.Json;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using R3;
using Brasserio.Services.Backend;
using Brasserio.Packages.Extensions;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The player's active test: among the stored tests whose window (sample start to end) holds now, the one received
/// last; on equal arrival times the first in the store's order.
/// </summary>
public sealed class ActiveAbTestModel : AbstractDisposableFeature, IActiveAbTestModel
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, TypeInfoResolver = BackendWireJson.Wire };

    private readonly ILumeoPersistence _store;
    private readonly TimeProvider _clock;
    private readonly ILumeoLogger _logger;
    private readonly ReactiveProperty<AbTestConfigurationDto?> _active;

    public ActiveAbTestModel(ILumeoPersistence store, TimeProvider clock, IDispatcher dispatcher, ILumeoLogger logger,
        IActiveAbTestInfoStringService info, IAbTestMetadataServiceUpdater metadata)
    {
        _store = store;
        _clock = clock;
        _logger = logger;
        _active = new ReactiveProperty<AbTestConfigurationDto?>(null).AddTo(Disposer);
        ActiveTestInfo = _active.Select(info.MapToInfo).ToReadOnlyReactiveProperty("").AddTo(Disposer);
        new StoredTestTimers(store, clock, dispatcher, () => store.AbTests.Values.SelectMany(t => new[] { t.SampleStartDate, t.EndDate }), Choose)
            .AddTo(Disposer).Run();
        // Comes after both properties are set, because the metadata service reads ActiveAbTest
        // through this reference, also from other threads.
        metadata.ActiveAbTestModel = this;
    }

    public ReadOnlyReactiveProperty<AbTestConfigurationDto?> ActiveAbTest => _active;

    public ReadOnlyReactiveProperty<string> ActiveTestInfo { get; }

    private void Choose()
    {
        var now = _clock.GetUtcNow().UtcDateTime;
        AbTestConfigurationDto? chosen = null;
        // The start is inclusive and the end exclusive: a test ending at 12:00 is out at 12:00.
        // The strict comparison of arrival times lets the first of two equal ones stay.
        foreach (var test in _store.InStoreOrder())
            if (test.SampleStartDate <= now && now < test.EndDate && (chosen is null || test.TimeOfArrival > chosen.TimeOfArrival))
                chosen = test;
        // An equal choice ends here, without a log line or a new value.
        if (Equals(chosen, _active.Value)) return;
        _logger.Debug("Updating active AB Test to {0}", chosen is null ? "none" : JsonSerializer.Serialize(chosen, Indented.InfoOf<AbTestConfigurationDto>()));
        _active.Value = chosen;
    }
}
