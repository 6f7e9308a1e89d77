/*
 * Feeds a CustomerSpawner with group arrivals sent by hand and checks when it starts a pooled
 * actor again and when it makes a new one. The constructor wires the spawner to the fakes below
 * and initializes it before a test sends a group. A group stays out until its test completes the
 * matching root in Trees, which frees the actor for a later arrival. Trees records roots and modes
 * in creation order, so the same index in both lists belongs to one actor.
 */
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.Tables;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>Every guest tree waits until the test finishes it.</summary>
public sealed class CustomerSpawnerTests : IDisposable
{
    private readonly FrameDispatcher _frames = new();
    private readonly RecordingSpawns _spawns = new();
    private readonly Trees _trees = new();
    private readonly CustomerSpawner _spawner;

    public CustomerSpawnerTests()
    {
        _spawner = new CustomerSpawner(TestSpawning.Factory(), _trees, new Models(_frames), new NoActorViews(), _spawns);
        _spawner.Initialize();
    }

    public void Dispose() => _frames.Dispose();

    [Fact]
    public void A_finished_group_s_actor_comes_again_for_a_group_of_its_size_and_mode_and_nobody_else()
    {
        _spawns.Send(LocomotionMode.Pedestrian, 2);
        var first = _spawner.Pool(LocomotionMode.Pedestrian)[0];
        _trees.Roots[0].Complete(NodeStatus.Success);

        // The first actor is free by now, yet four guests do not match its size and a vehicle does
        // not match its mode, so both groups get new actors. The last group, two pedestrians,
        // matches and takes it.
        _spawns.Send(LocomotionMode.Pedestrian, 4);
        _spawns.Send(LocomotionMode.Vehicle, 2);
        _spawns.Send(LocomotionMode.Pedestrian, 2);

        Assert.Equal([2, 4], _spawner.Pool(LocomotionMode.Pedestrian).Select(a => a.ActorStateProvider.EntityCount));
        Assert.Single(_spawner.Pool(LocomotionMode.Vehicle));
        // Two executions of the first root: one for the first group, one for the last.
        Assert.Equal((2, true), (_trees.Roots[0].Executions, first.BehaviourTreeModel.IsActive.CurrentValue));
        // Four groups but three trees, because a reused actor keeps its tree and the factory is
        // not asked again.
        Assert.Equal([LocomotionMode.Pedestrian, LocomotionMode.Pedestrian, LocomotionMode.Vehicle], _trees.Modes);
    }

    [Fact]
    public void A_group_arriving_while_every_pooled_actor_is_out_gets_a_new_one_started_at_once()
    {
        _spawns.Send(LocomotionMode.Pedestrian, 2);
        // No root was completed in between, so the first actor is still out although size and mode
        // match.
        _spawns.Send(LocomotionMode.Pedestrian, 2);

        Assert.Equal(2, _spawner.Pool(LocomotionMode.Pedestrian).Count);
        Assert.All(_spawner.Pool(LocomotionMode.Pedestrian), a => Assert.True(a.BehaviourTreeModel.IsActive.CurrentValue));
    }

    private sealed class Trees : ICustomerBehaviourTreeFactory
    {
        public List<TestNode> Roots { get; } = new();
        public List<LocomotionMode> Modes { get; } = new();

        public Packages.BehaviourTree.BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
            IActorStateModifier actorStateModifier, LocomotionMode locomotionMode)
        {
            Modes.Add(locomotionMode);
            var root = TestNode.Waits();
            Roots.Add(root);
            return new Packages.BehaviourTree.BehaviourTree(root);
        }
    }

    private sealed class Models(FrameProvider frames) : IFactory<IActorBlackboard, Packages.BehaviourTree.BehaviourTree, BehaviourTreeModel>
    {
        public BehaviourTreeModel Create(IActorBlackboard blackboard, Packages.BehaviourTree.BehaviourTree tree) => new(blackboard, tree, frames);
    }
}
