/*
 * Checks the payload of a level switch event, and that loading a debug savegame sets the switch
 * count back to zero.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class LevelSwitchedEventBusTests
{
    [Fact]
    public void A_switch_event_counts_this_runs_switches_and_names_both_restaurants_until_a_cheat_savegame_resets_the_count()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Set by hand in place of three real switches; the payload must report this number.
        boot.Scenes.SceneSwitchAmount = 3;

        var payload = boot.Root.Resolve<ILevelSwitchedEventBus>()
            .CreateEvent(RestaurantId.Diner, RestaurantTier.Tier2, RestaurantId.RC_City_1, RestaurantTier.Tier0);

        Assert.Equal(0, payload.AppPausesSinceAppStart);
        Assert.Equal(3, payload.LevelSwitchesSinceAppStart);
        // Restaurants appear under their enum names and tiers as plain numbers, so Diner at Tier2
        // becomes ("Diner", 2).
        Assert.Equal(new LevelSwitchedEventBus.LevelSwitchContext("Diner", 2), payload.FromContext);
        Assert.Equal(new LevelSwitchedEventBus.LevelSwitchContext("RC_City_1", 0), payload.ToContext);

        ((IDebugSavegameResetListener)boot.Scenes).OnDebugSavegameLoaded();
        Assert.Equal(0, boot.Scenes.SceneSwitchAmount);
    }
}
