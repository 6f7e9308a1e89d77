using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.EventTutorials;

/// <summary>
/// The next start of a player whose Diner is renovated, who has seen the rating prompt, while an event runs: the
/// event reaches them only with a star in the Diner's tier, and the lesson that leads into it only then.
/// </summary>
[StartsEarly]
public sealed class EnterEventTutorialAtStartTests : IDisposable
{
    private readonly SavedTierGame _game = new();

    public void Dispose() => _game.Dispose();

    // No star yet in the second tier: the event's feature is locked, yet the first tier's five stars, read for a moment
    // as the scope was built, opened it long enough for the lesson to begin.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_lesson_into_a_running_event_begins_only_once_the_event_reaches_the_player(int starsInTier, bool begins)
    {
        _game.PlayUpTo(RestaurantId.Diner, StarsTier.Tier1, starsInTier, data =>
        {
            data.RateUsSavegame.HasSeenRateUsPanel = true;
            // A player this far has seen the tiered offers.
            foreach (var step in data.IapPackageCollectionSavegame.TieredOfferSavegames.SelectMany(offer => offer.OfferSteps)) step.HasSeenOnce = true;
            data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(_game.Savegames.CreateEventRestaurantSavegame(new EventRestaurantDto
            {
                Id = 7, Theme = EventRestaurantTheme.Default, AnnounceAtUtc = SavedTierGame.Now.AddHours(-2), StartAtUtc = SavedTierGame.Now.AddHours(-1),
                EndAtUtc = SavedTierGame.Now.AddDays(2),
            }));
        }, play => play.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ITutorialCollectionPersistence>()[TutorialId.EnterEventTutorial].State.Value = TutorialState.None);
        var boot = _game.Start(tutorials: true);
        var player = new ScriptedTutorialPlayer(boot);
        var frames = 0;

        player.PlayUntil(() => ++frames > 600 || player.LinesRead.Any(l => l.Tutorial == TutorialId.EnterEventTutorial));

        Assert.Equal(begins, player.LinesRead.Contains((TutorialId.EnterEventTutorial, 0)));
        Assert.Equal([begins], Assert.Single(_game.Readings).EventUnlocked);
        if (!begins) Assert.Equal(TutorialState.None, boot.GameScope.Resolve<ITutorialCollectionProvider>()[TutorialId.EnterEventTutorial].State.CurrentValue);
    }
}
