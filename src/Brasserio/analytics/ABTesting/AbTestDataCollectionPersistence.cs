/*
 * Keeps received A/B tests in two views that must stay in step: the savegame list, which carries
 * the order, and an observable dictionary, which serves lookups by name. The constructor removes
 * duplicate records and then fills the dictionary from the list. Later changes go to the list
 * first and to the dictionary second, so that observers find the list already updated. ToRecord
 * and ToConfiguration translate between the service's form and the stored form.
 */
using Brasserio.Features.ABTestingFeatures;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Reactive;

namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>
/// The stored tests: the savegame's list, in order of last reception, and the same tests by name. A loaded list that
/// names a test twice keeps the later record (and says so), since the later one is the test's latest reception.
/// </summary>
public sealed class AbTestDataCollectionPersistence
    : RecordPersistence<AbTestDataCollectionSavegame, AbTestDataCollectionPersistence>, IDebugAbTestCollectionPersistence, IDisposable
{
    private readonly ReactiveDictionary<string, AbTestConfigurationDto> _entries = new();

    public AbTestDataCollectionPersistence(AbTestDataCollectionSavegame savegame, ILogger logger) : base(savegame)
    {
        var records = savegame.AbTestDataSavegames;
        // Walking backwards keeps the removal simple, because RemoveAt shifts only records that
        // were already checked. With the names A, B, A, indexes 2 and 1 are the last of their name
        // and stay; for index 0 the last A is at 2, so it is removed and B, A remains.
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (records.FindLastIndex(r => r.Name == records[i].Name) == i) continue;
            logger.Error($"The savegame holds the A/B test '{records[i].Name}' twice; the later record is kept.");
            records.RemoveAt(i);
        }
        foreach (var record in records) _entries.Add(record.Name, ToConfiguration(record));
    }

    public IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests => _entries;

    /// <summary>
    /// The filter matters while a new test is being stored, when its record is already in the list
    /// but its name is not yet in the dictionary. The query runs lazily over the live list, so a
    /// caller that stores or clears tests while looping must copy the result first.
    /// </summary>
    public IEnumerable<AbTestConfigurationDto> InStoreOrder() =>
        Savegame.AbTestDataSavegames.Where(r => _entries.ContainsKey(r.Name)).Select(r => _entries[r.Name]);

    public void ReceivedLumeoResponse(AbTestConfigurationDto? config)
    {
        if (config is null) return;
        // The list first: whoever hears of the dictionary's change reads the store in its new order.
        Savegame.AbTestDataSavegames.RemoveAll(r => r.Name == config.Name);
        // Removing and appending moves a repeated test to the end: with A, B stored, receiving A
        // again gives B, A.
        Savegame.AbTestDataSavegames.Add(ToRecord(config));
        _entries[config.Name] = config;
    }

    public void ClearByFeature(string feature)
    {
        Savegame.AbTestDataSavegames.RemoveAll(r => r.Feature.ToString() == feature);
        // The names are copied into a list first, so that no entry is removed while the query is
        // still enumerating the dictionary.
        foreach (var name in _entries.Where(e => e.Value.Feature == feature).Select(e => e.Key).ToList()) _entries.Remove(name);
    }

    public void ClearAll()
    {
        Savegame.AbTestDataSavegames.Clear();
        _entries.Clear();
    }

    public static AbTestDataSavegame ToRecord(AbTestConfigurationDto config)
    {
        // Feature data counts only if both the name and the switch are present. A test with a
        // feature name but a null switch is stored with FeatureEnabled false, and this flag lets
        // ToConfiguration give back null instead of false.
        var containsFeature = !string.IsNullOrEmpty(config.Feature) && config.FeatureEnabled is not null;
        return new AbTestDataSavegame
        {
            Name = config.Name,
            Group = config.Group,
            Segment = config.Segment,
            SampleStartDate = config.SampleStartDate,
            SampleEndDate = config.SampleEndDate,
            StartDate = config.StartDate,
            StartImmediately = config.StartImmediately,
            EndDate = config.EndDate,
            DisableFeatureOnEnd = config.DisableFeatureOnEnd,
            ContainsFeatureData = containsFeature,
            // Only a member's exact name counts; any other text is stored as the dummy feature.
            Feature = Enum.TryParse<AbTestFeatureType>(config.Feature, ignoreCase: false, out var type) && Enum.IsDefined(type)
                && !int.TryParse(config.Feature, out _) ? type : AbTestFeatureType.Dummy,
            FeatureEnabled = config.FeatureEnabled ?? false,
            FeaturePayload = config.FeaturePayload,
            MainResponse = config.MainResponse,
            TargetResponseValue = config.TargetResponseValue,
            TargetSampleSize = config.TargetSampleSize,
            SignificanceCriteria = config.SignificanceCriteria,
            UpdateNumber = config.UpdateNumber,
            TimeOfArrival = config.TimeOfArrival,
            DevelopEnvironment = config.DevelopEnvironment,
            FromLumeo = config.FromLumeo,
        };
    }

    /// <summary>
    /// Without feature data the name becomes empty and the switch null, whatever the record's own
    /// fields hold. A stored number that has no enum member, such as 6, reads as Dummy.
    /// </summary>
    public static AbTestConfigurationDto ToConfiguration(AbTestDataSavegame record) => new()
    {
        Name = record.Name,
        Group = record.Group,
        Segment = record.Segment,
        SampleStartDate = record.SampleStartDate,
        SampleEndDate = record.SampleEndDate,
        StartDate = record.StartDate,
        StartImmediately = record.StartImmediately,
        EndDate = record.EndDate,
        DisableFeatureOnEnd = record.DisableFeatureOnEnd,
        Feature = !record.ContainsFeatureData ? "" : Enum.IsDefined(record.Feature) ? record.Feature.ToString() : nameof(AbTestFeatureType.Dummy),
        FeatureEnabled = record.ContainsFeatureData ? record.FeatureEnabled : null,
        FeaturePayload = record.FeaturePayload,
        MainResponse = record.MainResponse,
        TargetResponseValue = record.TargetResponseValue,
        TargetSampleSize = record.TargetSampleSize,
        SignificanceCriteria = record.SignificanceCriteria,
        UpdateNumber = record.UpdateNumber,
        TimeOfArrival = record.TimeOfArrival,
        DevelopEnvironment = record.DevelopEnvironment,
        FromLumeo = record.FromLumeo,
    };

    public void Dispose() => _entries.Dispose();
}
