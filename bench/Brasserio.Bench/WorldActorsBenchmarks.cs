/*
 * Measures one pump step of a fully booted game, with or without a crowd in it. Setup boots the
 * game in a temporary folder, fills the parking spaces, spawns the actors and lets them run before
 * anything is timed. The game and the pump share one virtual clock with a fixed start, and the
 * benchmark only advances that pump. Cleanup then quits the game and removes its folder.
 */
using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Bench;

/// <summary>
/// One frame of the game with 200 actors on screen, drawn (and, as the baseline, the same frame with none): guests in groups of one to four and staff, walking,
/// sitting and working, and a car in every parking space; update and draw through a draw context that only
/// counts, so the figure is the game's own cost at 1280 × 720.
/// </summary>
[MemoryDiagnoser]
public class WorldActorsBenchmarks
{
    /// <summary>
    /// Setup and cleanup run for each value. At 0 the cars are still parked, so the difference
    /// between the two results is the actors alone.
    /// </summary>
    [Params(0, 200)]
    public int Actors { get; set; }

    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-actors-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true });
        _pump = new ManualFramePump(_game, clock, draw: new HeadlessDrawContext(1280, 720));
        // Waits for the game scene to be in and the loading screen out, giving up after 600 steps
        // so that a failed boot cannot hang the run.
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");

        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        var factory = game.Resolve<ActorSpawningFactory>();
        var views = game.Resolve<IActorViews>();
        // Guests have no pose at the kitchen's pick-up and delivery desks.
        var places = game.Resolve<ISceneNavigationData>().GetWaypoints()
            .Where(w => w.InteractionPoint is { Interaction: not (Features.Interactions.Interaction.FoodPickUp or Features.Interactions.Interaction.CookDelivery) }).ToArray();
        var world = game.Resolve<Features.WorldView.IWorldView>();
        for (var i = 0; i < world.ParkingView.Spaces.Count; i++)
        {
            var slot = world.ParkingView.GetParkingSlotView(i);
            // Skins cycle through 1 to 15 and never reach 0: space 14 gets 15, space 15 gets 1
            // again.
            slot.Sprite = (Features.ActorSkins.VehicleSkin)(i % 15 + 1);
            slot.ShowParkedCar();
        }
        for (var i = 0; i < Actors; i++)
        {
            // Every fifth actor is staff, so 200 make 40 staff and 160 guests. Staff types cycle 1
            // to 4 (i = 0, 5, 10, 15, then 1 again at 20).
            var actor = i % 5 == 0 ? factory.CreateActorStateModel((StaffType)(i / 5 % 4 + 1), 1) : factory.CreateActorStateModel(ActorType.Customer, i % 4 + 1);
            // Places are reused in turn once there are more actors than waypoints.
            var place = places[i % places.Length];
            actor.SpawnAt(place);
            views.Show(actor, new Running());
            var animation = actor.Get<IAnimationDataComponent>();
            animation.SetFacingDirection((FacingDirection)(i % 8));
            // Every third actor is put in transit. Of the rest only guests start an interaction,
            // so staff such as i = 5 get neither. The filter above let through only waypoints with
            // an interaction point, hence no null here.
            if (i % 3 == 0) animation.SetIsInTransit(true);
            else if (actor.ActorType == ActorType.Customer) actor.StartInteraction(place.InteractionPoint!);
        }
        _pump.RunSeconds(5);
        var drawn = game.Resolve<Features.WorldView.WorldActorsView>().DrawnCount;
        // Stops the run rather than time a frame that draws too little.
        if (drawn < Actors) throw new InvalidOperationException($"Only {drawn} of {Actors} actors and parked cars were drawn.");
    }

    [Benchmark]
    public void FrameWithActorsDrawn() => _pump.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// Stands in for a behaviour tree: it stays active whatever is called, as its methods do
    /// nothing.
    /// </summary>
    private sealed class Running : IBehaviourTreeModel
    {
        public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(true);
        public void Start() { }
        public void Stop() { }
        public void Restart() { }
    }
}
