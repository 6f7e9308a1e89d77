/*
 * Builds the tutorial's guest pair on demand and starts its behaviour. Spawn reads the tutorial
 * variant, which decides both the entry waypoint and the tree factory, then makes the actor, its
 * tree and its view, places it and starts the tree. The stored actor and tree model are null until
 * then, and a filled actor field makes later calls to Spawn do nothing.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors;

/// <summary>
/// The start tutorial's one scripted guest group: made at the tutorial's call, at most once per game scope, and
/// never pooled: its tree runs once.
/// </summary>
public sealed class TutorialCustomerSpawner
{
    private const int GroupSize = 2;

    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly TutorialCustomerBehaviourTreeFactory _tutorialTreeFactory;
    private readonly TutorialVariantCustomerBehaviourTreeFactory _tutorialVariantTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly IWaypointSelectionProvider _waypoints;
    private readonly ITutorialVariantProvider _tutorialVariant;
    private IBehaviourTreeModel? _behaviourTreeModel;
    private ActorStateModel? _actorStateModel;

    public TutorialCustomerSpawner(ActorSpawningFactory actorSpawningFactory, TutorialCustomerBehaviourTreeFactory tutorialTreeFactory,
        TutorialVariantCustomerBehaviourTreeFactory tutorialVariantTreeFactory, IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory,
        IActorViews actorViews, IWaypointSelectionProvider waypoints, ITutorialVariantProvider tutorialVariant)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _tutorialTreeFactory = tutorialTreeFactory;
        _tutorialVariantTreeFactory = tutorialVariantTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _waypoints = waypoints;
        _tutorialVariant = tutorialVariant;
    }

    /// <summary>The tutorial guest, for the tutorial steps that follow it; none before <see cref="Spawn"/>.</summary>
    public IActorStateProvider? GetActorStateModel() => _actorStateModel;

    public IBehaviourTreeModel? BehaviourTreeModel => _behaviourTreeModel;

    public void Spawn()
    {
        // The field is set only near the end, so a call that threw before that leaves it null and
        // a later call tries again.
        if (_actorStateModel is not null) return;
        var variant = _tutorialVariant.Variant;
        // Settled before anything is created: an unknown variant or a missing waypoint throws
        // while there is still no actor.
        var location = variant switch
        {
            TutorialVariant.Original => WorldLocation.TutorialActorEntry,
            TutorialVariant.Optional => WorldLocation.TutorialVariantActorEntry,
            _ => throw new ArgumentOutOfRangeException(nameof(variant), variant, string.Format("No spawn point setup for tutorial variant: {0}", variant)),
        };
        var spawnPoint = _waypoints.FindFreeWaypoint(location)
            ?? throw new InvalidOperationException($"The restaurant has no free {location} waypoint for the tutorial guest");
        var actor = _actorSpawningFactory.CreateActorStateModel(ActorType.Customer, GroupSize);
        // The switch above lets only Original and Optional through, so the other branch stands for
        // Original. The one actor serves as all three arguments.
        var tree = variant == TutorialVariant.Optional
            ? _tutorialVariantTreeFactory.CreateBehaviourTree(actor, actor, actor)
            : _tutorialTreeFactory.CreateBehaviourTree(actor, actor, actor);
        var treeModel = _behaviourModelFactory.Create(actor, tree);
        _actorViews.Show(actor, treeModel);
        actor.SpawnAt(spawnPoint);
        // Both fields are filled before Start, so code that runs during Start can already get the
        // guest from this spawner.
        _actorStateModel = actor;
        _behaviourTreeModel = treeModel;
        treeModel.Start();
    }
}
