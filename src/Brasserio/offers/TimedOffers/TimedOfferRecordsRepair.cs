using Brasserio.Features.Migrations;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.TimedOffers;

/// <summary>
/// A timed or progression offer the tables gained after the savegame was written has no timer record, and building
/// the shop would fail on it: it gets a never-started one, as a new savegame would.
/// </summary>
public sealed class TimedOfferRecordsRepair(ITimedOffersData timed, IProgressionOffersData progression, ILogger logger) : ISavegameRepair
{
    private const string Collection = "IapPackageCollectionSavegame";
    private const string Records = "TimedOfferSavegames";

    public void Repair(JsonMigrationObject savegameData)
    {
        if (!savegameData.Exists(Collection)) return;
        var collection = savegameData[Collection];
        if (!collection.Exists(Records)) collection.Add(Records, new List<JsonMigrationObject>());
        var records = collection[Records];
        foreach (var id in timed.IapIds.Concat(progression.IapIds))
        {
            if (records.HoldsId("IapId", (int)id)) continue;
            records.PushBack(MigrationRecord.Of(("IapId", (int)id),
                ("DurationSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue)))));
            logger.Info($"[Savegame] The timed offer {id} had no timer record; it starts as never run.");
        }
    }
}
