/*
 * Checks that the manager collection works directly on its save records and repairs an incomplete
 * list when it is built. Complete makes one record per ManagerId; a test alters that list,
 * constructs the collection and then compares its items with the records and the log.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerCollectionPersistenceTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Savegame);
    private readonly RecordingLogger _logger = new();

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_manager_is_found_by_its_id_and_its_level_and_promotion_are_written_straight_into_its_record()
    {
        var records = Complete();
        var collection = new ManagerCollectionPersistence(records, _logger, _disposer);

        var lucy = collection.Item(ManagerId.LucyONeil);
        lucy.Level.Value = 7;
        lucy.Promotion.Value = 2;

        Assert.Equal(17, collection.All.Count);
        // Index 4 is Lucy's record because Complete follows the order of the enum values.
        Assert.Equal((7, 2), (records.ManagerSavegames[4].Level, records.ManagerSavegames[4].Promotion));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void A_missing_record_is_added_at_level_0_and_a_second_record_of_one_manager_is_dropped_both_logged()
    {
        var records = Complete();
        records.ManagerSavegames.RemoveAll(r => r.ManagerId == ManagerId.MaxWealth);
        records.ManagerSavegames[1].Level = 5;
        records.ManagerSavegames.Add(new ManagerSavegame { ManagerId = ManagerId.HenryJr, Level = 9, Promotion = 3 });

        var collection = new ManagerCollectionPersistence(records, _logger, _disposer);

        // The list had 17 entries before as well, one missing and one double, so the count alone
        // proves little; the lines below show which records remain.
        Assert.Equal(17, records.ManagerSavegames.Count);
        // The first record wins: level 5 stays, and the later one with the higher level 9 is
        // dropped.
        Assert.Equal(5, collection.Item(ManagerId.HenryJr).Level.Value);
        Assert.Equal((0, 0), (collection.Item(ManagerId.MaxWealth).Level.Value, collection.Item(ManagerId.MaxWealth).Promotion.Value));
        Assert.Equal(2, _logger.Entries.Count);
        Assert.Contains(_logger.Entries, e => e.Message.Contains("twice"));
    }

    private static ManagerCollectionSavegame Complete() => new()
    {
        ManagerSavegames = Enum.GetValues<ManagerId>().Select(id => new ManagerSavegame { ManagerId = id }).ToList(),
    };
}
