/*
 * Checks that BehaviourTreeFactory picks the guest tree factory whose locomotion mode matches the
 * one asked for. Stub factories mark each tree with their mode through its start node, so the test
 * reads the choice from the tree without running it.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.ActorBehaviour;

public sealed class BehaviourTreeFactoryTests
{
    private readonly ActorStateModel _actor = TestActors.Create();

    [Theory]
    [InlineData(LocomotionMode.Pedestrian)]
    [InlineData(LocomotionMode.Vehicle)]
    public void A_guest_gets_the_tree_of_its_locomotion_mode(LocomotionMode mode)
    {
        // Both modes are registered in each case, so the right tree cannot come from there being
        // only one to choose. The second list stays empty, as no test here needs it.
        var factory = new BehaviourTreeFactory([new StubTreeFactory(LocomotionMode.Pedestrian), new StubTreeFactory(LocomotionMode.Vehicle)], []);

        // The one actor model fills three parameters: blackboard, state provider and state
        // modifier.
        var tree = factory.CreateBehaviourTree(_actor, _actor, _actor, mode);

        Assert.Equal(mode, ((ModeNode)tree.StartNode).Mode);
    }

    [Fact]
    public void An_unknown_locomotion_mode_fails_naming_it()
    {
        var factory = new BehaviourTreeFactory([new StubTreeFactory(LocomotionMode.Pedestrian)], []);

        // Only Pedestrian is registered and 2 matches nothing. The error comes from this call, not
        // from the constructor, and names the parameter.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => factory.CreateBehaviourTree(_actor, _actor, _actor, (LocomotionMode)2));

        Assert.Equal("locomotionMode", error.ParamName);
    }

    private sealed class StubTreeFactory(LocomotionMode mode) : ICustomerTreeFactory
    {
        public LocomotionMode LocomotionMode => mode;

        public Packages.BehaviourTree.BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard,
            IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier) => new(new ModeNode(mode));
    }

    /// <summary>
    /// Carries the mode for the test to read. It would succeed at once if run, and so has nothing
    /// to stop.
    /// </summary>
    private sealed class ModeNode(LocomotionMode mode) : IBehaviourTreeNode
    {
        public LocomotionMode Mode => mode;
        public void Execute(Action<NodeStatus> onNodeCompleted) => onNodeCompleted(NodeStatus.Success);
        public void Stop() { }
    }
}
