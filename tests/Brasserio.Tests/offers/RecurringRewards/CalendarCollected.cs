using Brasserio.Engine.Scenes;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.RecurringRewards;

/// <summary>
/// For games that show the world map about something else: the calendar's day is collected on a date still to come,
/// so no day falls due, however far the test's clock runs, and the calendar does not come up over the map.
/// </summary>
public static class CalendarCollected
{
    public static void Ahead(RecurringRewardsSavegame record)
    {
        record.LastDayClaimed = 1;
        record.LastClaimedDate = new DateTime(9999, 1, 1);
    }

    public static void Ahead(BootedGame boot) => Ahead(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.RecurringRewardsSavegame);
}
