/*
 * Checks the records that SavegameFactory builds: whole new savegames, savegames read from JSON
 * text, and the separately built records for chain restaurants, event restaurants, seasons,
 * festivals, visits and chain seasons. xUnit makes a new instance of the class for each test, so a
 * test works on its own fixture, with its own factory, clock and folder, and Dispose tears that
 * fixture down. Many tests call CreateNew and compare one branch of Data with literal ids and
 * counts. Those numbers come from the shipped static data and from enumerations, so a change to
 * either shows up here and must be carried over on purpose.
 */
using Brasserio.Services.Localization;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.App.SavegameSystem;

public sealed class SavegameFactoryTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_new_savegame_has_a_fresh_id_the_current_version_and_no_save_yet()
    {
        // Both savegames come from one factory, so equal ids would mean that the id is made per
        // factory and not per call.
        var first = _fixture.Factory.CreateNew();
        var second = _fixture.Factory.CreateNew();

        Assert.NotEqual(first.Id, second.Id);
        // The pattern is the hyphenated GUID form in lower-case hex, with groups of 8, 4, 4, 4 and
        // 12 digits. Upper-case digits or surrounding braces would fail it.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first.Id);
        Assert.Equal(84, first.Version);
        var meta = first.Data.MetaDataSavegame;
        Assert.Equal(0, meta.PlayTimeTicks);
        // The creation time is taken from the clock, but the update time stays at
        // DateTime.MinValue, which is how a savegame that was not yet saved can be told apart.
        Assert.Equal(DateTime.MinValue, meta.UpdatedAtUtc);
        Assert.Equal(SavegameFixture.Start.UtcDateTime, meta.CreatedAtUtc);
        // The client that creates the savegame is also the one running now, so the current and the
        // "created at" pairs start out equal. The strings are those of FixedClientVersion in the
        // fixture.
        Assert.Equal(("1.4.2", "1402", "1.4.2", "1402"), (meta.ClientVersion, meta.ClientBuild, meta.ClientVersionCreatedAt, meta.ClientBuildCreatedAt));
        Assert.Equal(SavegameFixture.Start.UtcTicks, first.Data.ApplicationTimeSavegame.LastSavedTimeStamp.Serialized);
        // The count starts one below zero, so a single increment brings it to 0.
        Assert.Equal(-1, first.Data.SessionSavegame.SessionCount);
    }

    [Fact]
    public void The_restaurants_point_at_the_diner_with_one_record_per_regular_restaurant()
    {
        var restaurants = _fixture.Factory.CreateNew().Data.RestaurantCollectionSavegame;

        Assert.Equal(RestaurantId.Diner, restaurants.CurrentRestaurantId);
        // Sequence equality checks the order as well as the members. Other tests here take index 0
        // for the diner and rely on that order.
        Assert.Equal(RestaurantIdExtensions.RegularIterator, restaurants.RestaurantSavegames.Select(r => r.RestaurantId));
        // The visit count follows the lock state: an unlocked restaurant counts as visited once, a
        // locked one as not visited. With the states checked next, the first record has 1 and the
        // second has 0.
        Assert.All(restaurants.RestaurantSavegames, r => Assert.Equal(r.IsUnlocked ? 1 : 0, r.VisitedCount));
        Assert.Equal([true, false], restaurants.RestaurantSavegames.Take(2).Select(r => r.IsUnlocked));
    }

    [Fact]
    public void The_diner_starts_from_its_data()
    {
        var diner = _fixture.Factory.CreateNew().Data.RestaurantCollectionSavegame.RestaurantSavegames[0];

        // A tick is 100 nanoseconds, so 600,000,000 ticks are one minute and 480 of them are eight
        // hours of game time. The L suffix makes the product 64-bit, because 288,000,000,000 does
        // not fit an int.
        Assert.Equal(480L * 600_000_000, diner.GameTimeSavegame.GameTimeTicks);
        Assert.Equal(50, diner.CashSavegame.Amount);
        // The same -1 is the record's default when the stored text lacks the member, so a fresh
        // record and one read from an empty object agree.
        Assert.Equal(-1, diner.MarketingCampaignSavegame.ActiveMarketingCampaignId);
        Assert.Equal(16, diner.TableCollectionSavegame.Tables.Count);
        Assert.Equal([TableType.Small, TableType.Small], diner.TableCollectionSavegame.Tables.Take(2).Select(t => t.TableType));
        // Of the two small tables at the front, the first is open and the second has to be
        // unlocked. The last of the sixteen is the outside table, which is locked too.
        Assert.Equal([true, false], diner.TableCollectionSavegame.Tables.Take(2).Select(t => t.IsUnlocked));
        Assert.Equal((TableType.Outside, false), (diner.TableCollectionSavegame.Tables[^1].TableType, diner.TableCollectionSavegame.Tables[^1].IsUnlocked));
        // The ids run in four groups of three, ten apart: 10 × group + step, with groups 0 to 3
        // and steps 1 to 3. Group 2, step 3 gives 23, and group 0 gives the plain 1, 2, 3.
        Assert.Equal([1, 2, 3, 11, 12, 13, 21, 22, 23, 31, 32, 33], diner.TableCollectionSavegame.Tables[0].MilestoneCollectionSavegame.Objectives.Select(o => o.ObjectiveId));
        // Range takes a start and a count, so the objective ids are 0 to 97 without gaps.
        Assert.Equal(Enumerable.Range(0, 98), diner.MissionCollectionSavegame.Objectives.Select(o => o.ObjectiveId));
        Assert.Equal(17, diner.ManagerActiveEffectCollectionSavegame.ManagerActiveEffectSavegames.Count);
        // Single throws when the kitchen is missing or listed twice, so the lookup itself checks
        // that there is one kitchen record.
        var kitchen = diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == AreaType.Kitchen);
        // Every component the kitchen has, the first built.
        var count = ComponentNameTable.Restaurant1[AreaType.Kitchen].LastId;
        // The expected list is derived from the name table's last id, so it grows with the table.
        // Ids count from 1, component 1 starts at level 1 and the others at 0: a last id of 3
        // would give (1, 1), (2, 0), (3, 0).
        Assert.Equal(Enumerable.Range(1, count).Select(id => (id, id == 1 ? 1 : 0)), kitchen.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)));
    }

    [Theory]
    [InlineData(AreaType.Dining)]
    [InlineData(AreaType.Office)]
    public void Dining_and_office_have_no_components(AreaType area)
    {
        var diner = _fixture.Factory.CreateNew().Data.RestaurantCollectionSavegame.RestaurantSavegames[0];
        // The area still needs its room record, because Single throws without one. What has to be
        // empty is the component list inside that record.
        Assert.Empty(diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == area).AllUpgradeableComponentSavegames);
    }

    [Fact]
    public void Currency_statistics_start_with_the_start_gems_and_hold_no_cash_row()
    {
        var rows = _fixture.Factory.CreateNew().Data.PlayerStatisticsSavegame.CurrencyStatisticsCollectionSavegame.CurrencyStatisticsSavegames;

        // The diner's cash is kept in its own CashSavegame, and this player-wide collection has no
        // row for that currency. Code that looks up a row by currency type must expect cash to be
        // absent.
        Assert.DoesNotContain(rows, r => r.CurrencyType == CurrencyType.Cash);
        var gems = rows.Single(r => r.CurrencyType == CurrencyType.Gems);
        // The 50 start gems are booked as gained and as the highest amount held, as if the player
        // had earned them, while nothing counts as spent. Without that booking the maximum would
        // lie below the balance the player starts with.
        Assert.Equal((50d, 50d, 0d), (gems.CumulativeAmountGained, gems.MaxHeldAmount, gems.CumulativeAmountSpent));
        Assert.All(rows.Where(r => r.CurrencyType != CurrencyType.Gems), r => Assert.Equal(0, r.MaxHeldAmount));
    }

    [Fact]
    public void A_free_avatar_part_is_owned_from_the_start_and_only_saved_items_get_records()
    {
        // The ranges in the expected list are a start and a count: Range(2, 26) is 2 to 27 and
        // Range(33, 244) is 33 to 276. The gaps 28 to 32 and 277 are the ids that the event
        // restaurant's and the event season's own collections hold in the tests further down.
        var items = _fixture.Factory.CreateNew().Data.GameItemCollectionSavegame.GameItemSavegames;

        // Cash, gems, the event restaurant's items and the season pass live in other records.
        Assert.Equal([.. Enumerable.Range(2, 26), .. Enumerable.Range(33, 244), 278, 279], items.Select(i => i.Id));
        // Item 101 starts with amount 1, which is what owning it means here. Item 117 is an avatar
        // part as well, but starts at 0: a record exists for it although the player does not own
        // it yet.
        Assert.Equal(1, items.Single(i => i.Id == 101).Amount);
        Assert.Equal(0, items.Single(i => i.Id == 117).Amount);
        Assert.Equal(GameItemType.AvatarCustomization, items.Single(i => i.Id == 117).GameItemType);
    }

    [Fact]
    public void Enumerated_records_follow_the_enumerations()
    {
        var data = _fixture.Factory.CreateNew().Data;

        // The counts are literals and are not computed from the enumerations, so a member added to
        // one of them fails here until the number is raised deliberately.
        Assert.Equal(20, data.TutorialCollectionSavegame.TutorialSavegames.Count);
        Assert.Equal(17, data.ManagerCollectionSavegame.ManagerSavegames.Count);
        Assert.Equal(29, data.ComponentBoostUpgradeCollectionSavegame.ComponentBoostUpgradeSavegames.Count);
        Assert.Equal(16, data.FirstTimeProgressionCollectionSavegame.ProgressionSavegames.Count);
        // UnTracked is a member of AdLocation but gets no record, so the count of eight leaves it
        // out.
        Assert.DoesNotContain(data.RewardedVideoCollectionSavegame.RewardedVideoSavegames, r => r.AdLocation == AdLocation.UnTracked);
        Assert.Equal(8, data.RewardedVideoCollectionSavegame.RewardedVideoSavegames.Count);
        var unlocks = data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames;
        // Three records belong to RestaurantChain, with subtypes 0 to 2, and six to
        // ComponentBoosts, as the next two checks show. The other eleven cover the remaining
        // features, which gives 20.
        Assert.Equal(11 + 3 + 6, unlocks.Count);
        Assert.Equal([0, 1, 2], unlocks.Where(u => u.Feature == FeatureId.RestaurantChain).Select(u => u.SubType));
        Assert.Equal(6, unlocks.Count(u => u.Feature == FeatureId.ComponentBoosts));
        Assert.Equal(
            [AvatarSkinSlotType.Face, AvatarSkinSlotType.Eyes, AvatarSkinSlotType.Eyebrows, AvatarSkinSlotType.Mouth, AvatarSkinSlotType.Beard,
             AvatarSkinSlotType.Torso, AvatarSkinSlotType.Hair, AvatarSkinSlotType.Earrings, AvatarSkinSlotType.Necklace,
             AvatarSkinSlotType.Glasses, AvatarSkinSlotType.Mask],
            data.CustomizationSavegame.AvatarCustomizationSlotCollectionSavegame.SlotSavegames.Select(s => s.AvatarSkinSlotType));
        Assert.Equal(5, data.FriendBoostCollectionSavegame.FriendBoostSavegames.Count);
        var iap = data.IapPackageCollectionSavegame;
        // The sixth step's id lies outside the run of the first five: 43 follows 26 here, and 44
        // follows 31 in the second offer. A step's id therefore cannot be computed as a first id
        // plus the step index; it has to come from the data.
        Assert.Equal([22, 23, 24, 25, 26, 43], iap.TieredOfferSavegames[0].OfferSteps.Select(s => (int)s.IapId));
        Assert.Equal([27, 28, 29, 30, 31, 44], iap.TieredOfferSavegames[1].OfferSteps.Select(s => (int)s.IapId));
        Assert.Equal([32], iap.RecurringOfferSavegames.Single().OfferSteps.Select(s => (int)s.IapId));
        // One record per offer type, in the enumeration's order, at its first step, with every step never shown.
        Assert.Equal([0, 1], iap.TieredOfferSavegames.Select(o => o.OfferType));
        Assert.Equal([0], iap.RecurringOfferSavegames.Select(o => o.OfferType));
        Assert.All(iap.TieredOfferSavegames.Concat(iap.RecurringOfferSavegames), offer =>
        {
            Assert.Equal(0, offer.CurrentStep);
            Assert.All(offer.OfferSteps, step => Assert.Equal((DateTime.MinValue, false), (step.LastShownAt, step.HasSeenOnce)));
        });
        // The ids jump from 47 to 51, so the timed offers are not one unbroken range.
        Assert.Equal([45, 46, 47, 51, 52, 53, 54, 55], iap.TimedOfferSavegames.Select(t => (int)t.IapId));
        // Every offer that keeps a timer or a step has its ownership record.
        Assert.Superset(iap.TimedOfferSavegames.Select(t => t.IapId).Concat(iap.TieredOfferSavegames.SelectMany(t => t.OfferSteps).Select(s => s.IapId)).ToHashSet(),
            iap.IapPackageSavegames.Select(p => p.IapId).ToHashSet());
        Assert.Equal([(IapId.NoAds, IapId.NoAds_Alt_3)], iap.IapPackageOverrideSavegames.Select(o => (o.From, o.To)));
        var run = data.EventFestivalsSavegame.EventFestivalRunSavegame;
        // Level and stage of a festival run count from 1, unlike CurrentStep of the offers above,
        // which starts at 0.
        Assert.Equal((1, 1, 1), ((int)run.State, run.Level, run.Stage));
    }

    [Fact]
    public void Every_new_savegame_is_announced_before_it_is_built()
    {
        var announced = 0;
        // The subscription is made before the first call so that both events reach the counter.
        // Two calls must bring it to exactly 2: a missing event and a repeated one both fail.
        using var subscription = _fixture.Factory.OnLocalSavegameCreated.Subscribe(_ => announced++);

        _fixture.Factory.CreateNew();
        _fixture.Factory.CreateNew();

        Assert.Equal(2, announced);
    }

    [Fact]
    public void A_text_with_a_member_the_records_lack_is_refused_and_a_missing_member_keeps_its_default()
    {
        // The two texts differ in nothing but the Colour member, so the refusal can be put down to
        // that member alone. It arrives as an error in the result and not as an exception, which
        // is why the reason can be read from refused.Error.
        var refused = _fixture.Factory.Create(new SavegameJsonObject(84,
            """{"Id":"a","Version":84,"Data":{"SurpriseGiftSavegame":{"CurrentStep":2,"Colour":1}}}""")).ToResult();
        var loaded = _fixture.Factory.Create(new SavegameJsonObject(84,
            """{"Id":"a","Version":84,"Data":{"SurpriseGiftSavegame":{"CurrentStep":2}}}""")).ToResult().Value;

        Assert.Equal(LoadErrorReason.SavegameCreationError, refused.Error!.Reason);
        // The description has to name the member, so that a reader of the error can tell which
        // part of the text was not understood.
        Assert.Contains("Colour", refused.Error.Description);
        Assert.Equal(2, loaded.Data.SurpriseGiftSavegame.CurrentStep);
        // The text says nothing about RestaurantChainsSavegame, so this nested record can only
        // come from the defaults that the savegame's records set up themselves.
        Assert.NotNull(loaded.Data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame);
    }

    [Fact]
    public void Chain_restaurants_are_built_from_their_chains_data()
    {
        var chains = _fixture.Factory.CreateChainRestaurantSavegames();

        // The records come in ChainIterator order. Index 0 is therefore the first chain
        // restaurant, which starts active, and index 1 the next one, which starts locked.
        Assert.Equal(RestaurantIdExtensions.ChainIterator, chains.Select(c => c.RestaurantSavegame.RestaurantId));
        Assert.Equal(Brasserio.Features.RestaurantChains.ChainStageState.Active, chains[0].State);
        Assert.Equal(Brasserio.Features.RestaurantChains.ChainStageState.Locked, chains[1].State);
    }

    [Fact]
    public void An_event_restaurant_gets_its_own_restaurant_items_packages_and_milestones()
    {
        var description = new EventRestaurantDto
        {
            Id = 7, RewardVariant = 2, AnnounceAtUtc = new DateTime(2026, 6, 1), StartAtUtc = new DateTime(2026, 6, 2),
            EndAtUtc = new DateTime(2026, 6, 9),
        };

        var record = _fixture.Factory.CreateEventRestaurantSavegame(description);

        var meta = record.EventRestaurantMetaSavegame;
        // The plain number 2 of the description has to become the enumeration member Variant2.
        // DateTime equality compares ticks and ignores the Kind, so these dates match whatever
        // kind the record gives them.
        Assert.Equal((7, EventRestaurantRewardVariant.Variant2, description.StartAtUtc, description.EndAtUtc, false),
            (meta.Id, meta.RewardVariant, meta.StartAtUtc, meta.EndAtUtc, meta.HasSeenEventEndedPopup));
        Assert.Equal(RestaurantId.Event, record.RestaurantSavegame.RestaurantId);
        // These five ids are missing from the regular item collection of a new savegame, so an
        // event item has its record here and not there.
        Assert.Equal([28, 29, 30, 31, 32], record.GameItemCollectionSavegame.GameItemSavegames.Select(i => i.Id));
        // The event's gem packs are consumables: it records no ownership.
        Assert.Empty(record.IapPackageCollectionSavegame.IapPackageSavegames);
        Assert.Empty(record.IapPackageCollectionSavegame.TieredOfferSavegames);
        Assert.Equal(Enumerable.Range(0, 10), record.MilestoneCollectionSavegame.Objectives.Select(o => o.ObjectiveId));
    }

    [Fact]
    public void An_event_season_gets_two_separate_objectives_per_milestone()
    {
        var record = _fixture.Factory.CreateEventSeasonSavegame(new EventSeasonDto { Id = 3, Theme = EventSeasonTheme.Christmas });

        Assert.Equal((3, EventSeasonTheme.Christmas, 0d), (record.MetaSavegame.Id, record.MetaSavegame.Theme, record.MetaSavegame.Points));
        // Ten milestones, numbered 0 to 9, are read here through their free item.
        Assert.Equal(Enumerable.Range(0, 10), record.ObjectiveSavegames.Select(o => o.FreeItem.ObjectiveId));
        // Free and premium item must be two objects. If both properties held one instance,
        // progress written to the free objective would appear on the premium one as well.
        Assert.NotSame(record.ObjectiveSavegames[0].FreeItem, record.ObjectiveSavegames[0].PremiumItem);
        // Item 277 is the other id that the regular collection leaves out; it lives with the
        // season. Unlike the event restaurant, the season also keeps an ownership record, for its
        // pass.
        Assert.Equal([277], record.GameItemCollectionSavegame.GameItemSavegames.Select(i => i.Id));
        Assert.Equal([IapId.Event_Season_Pass], record.IapPackageCollectionSavegame.IapPackageSavegames.Select(p => p.IapId));
    }

    [Fact]
    public void Festivals_visits_and_chain_seasons_copy_what_they_are_given()
    {
        var festival = _fixture.Factory.CreateEventFestivalSavegame(new EventFestivalDto { Id = 9, RewardVariant = 1 });
        var visit = _fixture.Factory.CreatePlayerVisitSavegame("friend-1", PlayerRatingType.Love);
        var season = _fixture.Factory.CreateChainSeasonSavegame(4, new DateTime(2026, 1, 5), new DateTime(2026, 1, 12));

        Assert.Equal((9, EventFestivalRewardVariant.Variant1, 0, 0), (festival.EventFestivalMetaSavegame.Id, festival.EventFestivalMetaSavegame.RewardVariant,
            festival.EventFestivalMetaSavegame.TotalRuns, festival.EventFestivalMetaSavegame.TotalContinues));
        // Player id and rating are copied from the arguments, while the creation time comes from
        // the factory's clock.
        Assert.Equal(("friend-1", PlayerRatingType.Love, SavegameFixture.Start.UtcDateTime), (visit.PlayerId, visit.Rating, visit.CreatedAtUtc));
        // A new visit has no earlier rating and nothing waiting to be updated, although it already
        // carries a rating of its own.
        Assert.Equal((PlayerRatingType.None, false), (visit.UpdateStatusSavegame.PreviousRating, visit.UpdateStatusSavegame.HasPendingUpdate));
        Assert.Equal((4, new DateTime(2026, 1, 12)), (season.Id, season.EndAtUtc));
    }

    /// <summary>
    /// The members are declared out of order, with negative values and two names for 1, so that
    /// sorting by declaration, by signed value or by unsigned value each gives a different list.
    /// </summary>
    private enum Shuffled { MinusOne = -1, Two = 2, Zero = 0, MinusFive = -5, Big = int.MaxValue, One = 1, AlsoOne = 1 }

    [Fact]
    public void Enumerated_records_go_by_the_unsigned_value_so_negative_members_come_last()
    {
        // Read as unsigned 32-bit numbers, -5 is 4,294,967,291 and -1 is 4,294,967,295. Both lie
        // above int.MaxValue, 2,147,483,647, so they come last, with -5 before -1. AlsoOne has the
        // value of One, so that value appears twice: duplicates are kept.
        Assert.Equal([Shuffled.Zero, Shuffled.One, Shuffled.One, Shuffled.Two, Shuffled.Big, Shuffled.MinusFive, Shuffled.MinusOne],
            SavegameFactory.EnumOrder<Shuffled>());
    }
}
