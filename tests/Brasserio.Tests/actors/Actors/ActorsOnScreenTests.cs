/*
 * Boots a game and checks whether actors get a view in the world and in which order they are
 * drawn. With drawing on, IActorViews.Show returns a controller whose view appears in the
 * DrawOrder of WorldActorsView. With drawing off, it returns null and the world lists no actors.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

public sealed class ActorsOnScreenTests
{
    [Fact]
    public void Actors_shown_in_the_game_are_drawn_in_the_world_lowest_last()
    {
        using var boot = new BootedGame(draws: true);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var factory = game.Resolve<ActorSpawningFactory>();
        // Sorted by height, so the first place is the lowest and the last the highest. That puts
        // the chef above the guests.
        var places = game.Resolve<ISceneNavigationData>().GetWaypoints().Where(w => w.InteractionPoint is not null).OrderBy(w => w.Position.Y).ToArray();
        var guests = factory.CreateActorStateModel(ActorType.Customer, 2);
        var chef = factory.CreateActorStateModel(StaffType.Chef, 1);
        guests.SpawnAt(places[0]);
        chef.SpawnAt(places[^1]);

        var shown = new[] { guests, chef }.Select(a => game.Resolve<IActorViews>().Show(a, new Running())).ToArray();
        // One frame is run after Show and before the draw order is read.
        boot.Pump.Step();

        var world = game.Resolve<WorldActorsView>();
        Assert.All(shown, Assert.NotNull);
        // The running game has actors of its own, so the order is narrowed to these two views
        // before comparing.
        var ours = shown.Select(c => c!.View).ToArray();
        // The staff at work are drawn too; of these two the chef stands higher in the world, so is drawn first.
        Assert.Equal([shown[1]!.View, shown[0]!.View], world.DrawOrder.Where(ours.Contains));
    }

    [Fact]
    public void The_headless_host_makes_no_actor_views()
    {
        using var boot = new BootedGame(new GameBootOptions { DrawsWorld = false, OwnsPromiseLogger = false });
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var actor = game.Resolve<ActorSpawningFactory>().CreateActorStateModel(ActorType.Customer, 1);

        Assert.Null(game.Resolve<IActorViews>().Show(actor, new Running()));
        Assert.Empty(game.Resolve<WorldActorsView>().Actors);
    }

    /// <summary>
    /// Counts as active from the start and stays so, since Start, Stop and Restart do nothing.
    /// </summary>
    private sealed class Running : IBehaviourTreeModel
    {
        public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(true);
        public void Start() { }
        public void Stop() { }
        public void Restart() { }
    }
}
