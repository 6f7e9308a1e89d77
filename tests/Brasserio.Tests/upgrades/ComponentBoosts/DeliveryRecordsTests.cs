/*
 * Checks how stored delivery and unlock records are put in order on loading: duplicates are merged
 * in favour of the player, missing entries are added, and the savegame's own list is brought to
 * the same count. Both tests load a damaged savegame through its persistence class and then look
 * at both sides.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class DeliveryRecordsTests
{
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_boost_stored_twice_keeps_its_paid_delivery_and_a_missing_boost_gets_an_idle_one()
    {
        // Placed after an idle record for the same boost, so simply keeping the first would lose
        // the paid delivery.
        var running = new ComponentBoostUpgradeSavegame { ComponentBoostId = ComponentBoostId.Seats, DurationSavegame = new DurationSavegame { StartsAt = Now, EndsAt = Now.AddHours(1) } };
        var savegame = new ComponentBoostUpgradeCollectionSavegame
        {
            ComponentBoostUpgradeSavegames =
            [
                new() { ComponentBoostId = ComponentBoostId.None },
                new() { ComponentBoostId = ComponentBoostId.Seats },
                running,
                null!,
            ],
        };
        var logger = new RecordingLogger();

        var persistence = new ComponentBoostUpgradeCollectionPersistence(savegame, logger);

        // One record per boost id, with None counted as an id too; the null entry and the
        // duplicate are gone.
        Assert.Equal(Enum.GetValues<ComponentBoostId>().Length, persistence.Persistence.Count);
        Assert.Equal([ComponentBoostId.None, ComponentBoostId.Seats, ComponentBoostId.Tables], persistence.Persistence.Take(3).Select(p => p.ComponentBoostId));
        // The running record takes the second place, where the idle one stood, and is the stored
        // object itself, so later changes still reach the savegame.
        Assert.Same(running, persistence.Persistence[1].Savegame);
        Assert.Equal(Now.AddHours(1), persistence.Persistence[1].DurationPersistence.EndsAt.Value);
        // The list to be saved is repaired as well, not just the loaded view of it.
        Assert.Equal(persistence.Persistence.Count, savegame.ComponentBoostUpgradeSavegames.Count);
        Assert.Contains(logger.Entries, e => e.Message.Contains("stored twice"));
    }

    [Fact]
    public void An_unlock_stored_twice_stays_unlocked_and_a_missing_part_is_added_locked()
    {
        // Both records share feature and sub type, and the locked one comes first, so the unlocked
        // one must win by its state and not by its place.
        var savegame = new FeatureUnlockCollectionSavegame
        {
            FeatureUnlockSavegames =
            [
                new() { Feature = FeatureId.ComponentBoosts, SubType = 1 },
                new() { Feature = FeatureId.ComponentBoosts, SubType = 1, IsUnlocked = true },
            ],
        };

        var persistence = new FeatureUnlockCollectionPersistence(savegame, new RecordingLogger());

        var furniture = Assert.Single(persistence.All, p => p is { Feature: FeatureId.ComponentBoosts, SubType: 1 });
        Assert.True(furniture.IsUnlocked.Value);
        // Sub type 5 was not stored and is added locked. Features with no record at all, such as
        // Missions, are filled in too.
        Assert.Contains(persistence.All, p => p is { Feature: FeatureId.ComponentBoosts, SubType: 5, IsUnlocked.Value: false });
        Assert.Contains(persistence.All, p => p.Feature == FeatureId.Missions);
        Assert.Equal(persistence.All.Count, savegame.FeatureUnlockSavegames.Count);
    }
}
