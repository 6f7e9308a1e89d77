/*
 * Builds the timed-offer persistence straight from a typed savegame and checks what loading does
 * to the list of records. With both importers at hand the constructor fills in the records the
 * tables call for, and the items it hands out write through to the savegame. A savegame holding
 * one offer twice stops the load.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Offers.Offers;

public class TimedOfferRecordsTests
{
    private static readonly DateTime Ends = new(2026, 1, 6, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_timed_offer_the_tables_gained_gets_a_never_started_record_at_load_and_a_running_one_is_kept()
    {
        var savegame = new IapPackageCollectionSavegame
        {
            TimedOfferSavegames = [new TimedOfferSavegame { IapId = IapId.Sweet_Deal_1, DurationSavegame = new DurationSavegame { StartsAt = Ends.AddDays(-1), EndsAt = Ends } }],
        };

        // The savegame passed in is itself extended: 45 has a record, so only 46 and 51 are
        // appended, timed offers before progression offers.
        var records = new TimedOfferCollectionPersistence(savegame,
            new TimedOffersImporter(new TimedOffersEntity { Params = [new() { IapId = 45, DurationSeconds = 60 }, new() { IapId = 46, DurationSeconds = 60 }] }),
            new ProgressionOffersImporter(new ProgressionOffersEntity { Params = [new() { IapId = 51, RestaurantId = 1, RequiredStars = 1, DurationSeconds = 60 }] }));

        Assert.Equal([IapId.Sweet_Deal_1, IapId.Sweet_Deal_2, IapId.ProgressionOffer_1], savegame.TimedOfferSavegames.Select(r => r.IapId));
        Assert.Equal(Ends, records.Item(IapId.Sweet_Deal_1).EndsAt.Value);
        Assert.Equal(DateTime.MinValue, records.Item(IapId.ProgressionOffer_1).EndsAt.Value);

        // An appended record must be as live as a loaded one. Index 2 is the record made for 51;
        // were the item detached from it, a started offer would never reach the save.
        records.Item(IapId.ProgressionOffer_1).EndsAt.Value = Ends;
        Assert.Equal(Ends, savegame.TimedOfferSavegames[2].DurationSavegame.EndsAt);
    }

    [Fact]
    public void Two_records_of_one_offer_refuse_to_load()
    {
        var savegame = new IapPackageCollectionSavegame
        {
            TimedOfferSavegames = [new TimedOfferSavegame { IapId = IapId.Sweet_Deal_1 }, new TimedOfferSavegame { IapId = IapId.Sweet_Deal_1 }],
        };

        // ThrowsAny also accepts types derived from ArgumentException. No importers are needed, as
        // the clash lies in the savegame alone.
        Assert.ThrowsAny<ArgumentException>(() => new TimedOfferCollectionPersistence(savegame));
    }
}
