/*
 * Checks how the tutorials are wired into the game scene. One test installs the scene into a bare
 * container builder and reads the start order off the order of the eager registrations. The other
 * boots a game from a savegame built by StandingIn, once per kind of restaurant, and asks the
 * running scope for the tutorial behind each id.
 */
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.StartRoutes;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Restaurants;
using Brasserio.Features.AdTicketIntroductionTutorial;
using Brasserio.Features.BuyTableTutorial;
using Brasserio.Features.ComponentBoostTutorial;
using Brasserio.Features.EventFestivalTutorial;
using Brasserio.Features.EventTutorial;
using Brasserio.Features.GameIntroTutorial;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.RenovationTutorial;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Installation;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialsInstallerTests
{
    [Fact]
    public void The_arrow_and_the_dialog_start_before_the_twenty_tutorials_which_start_in_the_order_of_their_ids()
    {
        var container = new ContainerBuilder();
        var bind = new ScopeBuilder(container, new object());
        var order = new List<string>();
        // Attached before Install and Build, because a registration made earlier would be missing
        // from the list.
        container.Registered += registration =>
        {
            var type = registration.LimitType;
            // Eager registrations carry a service keyed with this builder's EagerKey. The key is
            // compared by reference, so another key that merely equals it does not count.
            var eager = registration.Services.Any(s => s is KeyedService k && ReferenceEquals(k.ServiceKey, bind.EagerKey));
            // Other eager types are left out, so they may be registered in between without
            // breaking the test.
            if (eager && (typeof(AbstractTutorialModel).IsAssignableFrom(type) || type == typeof(TutorialArrowController) || type == typeof(TutorialDialogController)))
                order.Add(type.Name);
        };
        bind.Install(new GameSceneInstaller(new DebugService(true), new PreLoadedRestaurantConfig(), new ListedRooms()));
        using var _ = container.Build();

        // GetValues sorts by numeric value, not by place in the source, so the ids' numbers set
        // the expected order. StartGameTutorial, for example, expects the type name
        // StartGameTutorialModel.
        Assert.Equal([nameof(TutorialArrowController), nameof(TutorialDialogController), .. Enum.GetValues<TutorialId>().Select(id => id + "Model")], order);
    }

    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Event)]
    [InlineData(RestaurantId.RC_Continent_1)]
    public void Every_tutorial_answers_with_its_own_flow_in_a_regular_an_event_and_a_chain_restaurant(RestaurantId restaurant)
    {
        var savegame = StandingIn(restaurant, new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        // ExternallyOwned keeps the container from disposing the savegame, which was created out
        // here.
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(savegame).ExternallyOwned())],
        });
        boot.RunUntilInGame();

        var game = boot.GameScope;
        // Guards the rest of the test: had the game moved the player to another restaurant, the
        // event and chain cases would check the wrong one unnoticed.
        Assert.Equal(restaurant, game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        var tutorials = game.Resolve<ITutorialCollectionProvider>();
        // Assert.All runs through the ids to the end and reports the failures together, so one
        // wrong slot does not hide the next.
        Assert.All(Enum.GetValues<TutorialId>(), id =>
        {
            Assert.Equal(id, tutorials[id].TutorialId);
            // Each slot holds the flow named after its tutorial, with its steps: nothing stands in.
            Assert.Equal(id + "Model", tutorials[id].GetType().Name);
            Assert.IsAssignableFrom<AbstractTutorialModel>(tutorials[id]);
        });
    }

    /// <summary>A player in the restaurant, with the event or the chain season running that lets them stay there.</summary>
    internal static Savegame StandingIn(RestaurantId restaurant, DateTime now)
    {
        var data = new SavegameData();
        data.RestaurantCollectionSavegame.CurrentRestaurantId = restaurant;
        // The Diner is present in each case. The event and chain restaurants are stored in
        // collections of their own, filled below.
        data.RestaurantCollectionSavegame.RestaurantSavegames = [new RestaurantSavegame { RestaurantId = RestaurantId.Diner }];
        // The event began an hour before now and ends two days after it, so now lies inside its
        // window.
        if (restaurant == RestaurantId.Event)
            data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(new EventRestaurantSavegame
            {
                EventRestaurantMetaSavegame = new EventRestaurantMetaSavegame { StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2) },
                RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event },
            });
        // A chain restaurant needs two entries: a season around now, from one day before to six
        // days after, and the restaurant's own savegame under the requested id.
        if (restaurant.IsChain())
        {
            data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames =
                [new ChainSeasonSavegame { StartAtUtc = now.AddDays(-1), EndAtUtc = now.AddDays(6) }];
            data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames =
                [new ChainRestaurantSavegame { RestaurantSavegame = new RestaurantSavegame { RestaurantId = restaurant } }];
        }
        return new Savegame("test", 84, data);
    }
}
