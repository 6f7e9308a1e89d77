/*
 * Plays the two event tutorials one after the other in a booted Diner. The setup passed to Boot
 * gives the player the progress the first tutorial needs and adds a running event. A scripted
 * player then follows the first tutorial until the loading screen shows that the restaurant is
 * being switched, the boot runs on into the event restaurant, and the same player follows the
 * second tutorial to its end. The lines it read along the way are checked last.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.EventTutorial;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.EventTutorials;

/// <summary>
/// A running event in a booted Diner: over the map's button and the event's building, the overview's "Go", then the
/// event widget's button inside.
/// </summary>
public sealed class EventTutorialsInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Asks the boot at each call instead of keeping a scope, so checks made after the switch use
    /// the scope the boot holds by then.
    /// </summary>
    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    [Fact]
    public void A_running_event_leads_the_player_over_the_map_into_the_event_restaurant_where_the_first_visit_shows_the_overview()
    {
        using var boot = FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.EnterEventTutorial, TutorialId.StartEventTutorial], game =>
        {
            // A player the event feature has reached, with the map open (a second table) and an event that started an hour ago.
            var tables = game.Resolve<ITablesUnlockModifier>();
            // Adds the table's exact price first, since the unlock has to be paid for; the assert
            // stops the test here if it was refused.
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[TableType.Small]);
            Assert.True(tables.UnlockTable(TableType.Small));
            game.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
            var events = game.Resolve<IEventRestaurantCollectionPersistence>();
            events.IsUnlocked.Value = true;
            // Taken from the game's own clock, because the event's state depends on it: announced
            // two hours ago, begun one hour ago and over in two days makes it Running, as checked
            // below.
            var now = game.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
            Assert.True(events.TryAdd(new EventRestaurantDto
                { Id = 7, Theme = EventRestaurantTheme.Default, AnnounceAtUtc = now.AddHours(-2), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2) }));
        });
        var player = new ScriptedTutorialPlayer(boot);
        Assert.Equal(EventState.Running, Game(boot).Resolve<IEventRestaurantCollectionProvider>().MetaProvider.State.CurrentValue);
        // The second tutorial must still be untouched in the Diner, or its completion later would
        // prove nothing about the visit.
        Assert.Equal(TutorialState.None, Tutorial(boot, TutorialId.StartEventTutorial).State.CurrentValue);

        // Stops at the loading screen, where there is nothing for the player to press; the boot
        // alone carries the game through the switch.
        player.PlayUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen), 6_000);
        boot.RunUntilInGame();

        Assert.Equal(RestaurantId.Event, Game(boot).Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.EnterEventTutorial).State.CurrentValue);
        player.PlayUntil(() => Tutorial(boot, TutorialId.StartEventTutorial).State.CurrentValue == TutorialState.Completed, 6_000);
        // Compares whole sequences, so a line that is skipped, repeated or read out of order fails
        // the test.
        Assert.Equal([0, 1], player.LinesRead.Where(l => l.Tutorial == TutorialId.EnterEventTutorial).Select(l => l.Line));
        Assert.Equal([0, 1, 2, 3, 4], player.LinesRead.Where(l => l.Tutorial == TutorialId.StartEventTutorial).Select(l => l.Line));
        Assert.False(Game(boot).Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }
}
