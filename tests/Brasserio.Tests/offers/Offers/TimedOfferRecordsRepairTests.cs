/*
 * Runs the timed-offer repair on raw save JSON and reads the outcome back through the typed
 * savegame and its persistence class. The two importers say which offers need a record, the JSON
 * says which already have one, and the repair has to reconcile them.
 */
using System.Text.Json;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.TimedOffers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.Offers;

public class TimedOfferRecordsRepairTests
{
    [Fact]
    public void A_timed_offer_the_tables_gained_gets_a_never_started_record_and_a_running_one_is_kept()
    {
        var data = new JsonMigrationObject("""
            {"IapPackageCollectionSavegame": {"TimedOfferSavegames": [
              {"IapId": 45, "DurationSavegame": {"StartsAt": "2026-01-05T10:00:00Z", "EndsAt": "2026-01-06T10:00:00Z"}}]}}
            """);
        var repair = new TimedOfferRecordsRepair(new TimedOffersImporter(new TimedOffersEntity { Params = [new() { IapId = 45, DurationSeconds = 60 }, new() { IapId = 46, DurationSeconds = 60 }] }),
            new ProgressionOffersImporter(new ProgressionOffersEntity { Params = [new() { IapId = 51, RestaurantId = 1, RequiredStars = 1, DurationSeconds = 60 }] }),
            new RecordingLogger());

        repair.Repair(data);

        // The repair changes the JSON object in place, so its result is read from the same data.
        // IncludeFields is needed for public fields, which System.Text.Json skips by default.
        var collection = JsonSerializer.Deserialize<IapPackageCollectionSavegame>(data["IapPackageCollectionSavegame"].ToString(), new JsonSerializerOptions { IncludeFields = true })!;
        var records = new TimedOfferCollectionPersistence(collection);
        // 45 was saved; 46 comes from the timed table and 51 from the progression table, appended
        // in that order.
        Assert.Equal([45, 46, 51], collection.TimedOfferSavegames.Select(r => (int)r.IapId));
        // DateTime equality compares ticks and ignores the kind, hence the conversion to UTC
        // first.
        Assert.Equal(new DateTime(2026, 1, 6, 10, 0, 0, DateTimeKind.Utc), records.Item(Features.IapPackages.IapId.Sweet_Deal_1).EndsAt.Value.ToUniversalTime());
        Assert.Equal(DateTime.MinValue, records.Item(Features.IapPackages.IapId.ProgressionOffer_1).StartsAt.Value);
    }
}
