/*
 * Builds a real game scope from the actor state, actor behaviour and action node installers and
 * checks that they work together. An inline installer supplies the dispatcher, token factory,
 * clock and instant cash character. The test resolves the factories, starts a tree, and runs one
 * frame before and one after the scope is disposed.
 */
using Brasserio.Features.ActionNodes.Installation;
using Brasserio.Features.ActorState.Installation;
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Installation;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.ActorBehaviour;

public sealed class ActorBehaviourInstallerTests : IDisposable
{
    /// <summary>
    /// Owned by the test and registered as an instance, because it must still run a frame after the
    /// scope is gone.
    /// </summary>
    private readonly FrameDispatcher _dispatcher = new();

    public void Dispose() => _dispatcher.Dispose();

    [Fact]
    public void The_game_scope_builds_actors_with_numbered_tokens_and_runs_their_trees_whose_ticks_end_with_the_scope()
    {
        var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
        {
            b.Instance(_dispatcher).As<IDispatcher>().As<FrameProvider>();
            b.Single<InteractionToken.Factory>().As<IFactory<InteractionToken>>();
            b.Instance<TimeProvider>(new VirtualTimeProvider());
            b.Instance(new IdleInstantCashCharacter()).AsImplementedInterfaces();
        }), new ActorStateInstaller(), new ActorBehaviourInstaller(), new ActionNodesInstaller());
        var actors = scope.Container.Resolve<IFactory<ActorType, int, ActorStateModel>>();
        var trees = scope.Container.Resolve<IFactory<IActorBlackboard, Packages.BehaviourTree.BehaviourTree, BehaviourTreeModel>>();
        var ticker = scope.Container.Resolve<IBehaviourTreeTicker>();

        // Creation order matters: the shared factory numbers tokens from 0, so this actor gets
        // Token_0 and the next Token_1.
        var first = actors.Create(ActorType.Customer, 3);
        var second = actors.Create(ActorType.Staff, 1);
        var child = TestNode.Succeeds();
        // The condition keeps waiting, so the loop never ends by itself and only disposing the
        // scope can stop its ticks.
        var loop = new RepeatUntil(TestNode.Waits(), ticker);
        loop.AddChild(child);
        trees.Create(first, new Packages.BehaviourTree.BehaviourTree(loop)).Start();
        _dispatcher.RunUpdate(new FrameTime(1 / 60.0, 1 / 60.0, 1));
        scope.Dispose();
        // A tick that outlived the scope would run the child again here and raise its count above
        // 1.
        _dispatcher.RunUpdate(new FrameTime(1 / 60.0, 2 / 60.0, 2));

        Assert.Equal(("Token_0", 3, "Token_1"), (first.InteractionToken.Id, first.EntityCount, second.InteractionToken.Id));
        Assert.Equal(1, child.Executions);
    }
}
