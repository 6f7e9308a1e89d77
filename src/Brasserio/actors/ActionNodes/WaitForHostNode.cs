/*
 * Keeps a group waiting on its lobby place until that place's state becomes Completed. Execute
 * takes the place from the blackboard, failing if it is no lobby place, and subscribes to its
 * state; OnState then stores the lobby income as the next thing to pay and reports success. Stop
 * abandons the wait and also runs LobbyPlaceWatch.Leave.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Waits, without limit, until the host has finished with the group; the lobby's income is then the thing to pay,
/// but the tree pays it only once a table is reserved.
/// </summary>
public sealed class WaitForHostNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateProvider _actor;
    private readonly IEarnCashInteraction _lobbyIncome;
    private readonly SerialDisposable _watch;
    private Action<NodeStatus>? _onNodeCompleted;

    public WaitForHostNode(IActorBlackboard blackboard, IActorStateProvider actor, ILobbyProvider lobby)
    {
        _blackboard = blackboard;
        _actor = actor;
        // Checked on creation, so a lobby that earns no income fails here and not after a group
        // has waited for its host.
        _lobbyIncome = lobby as IEarnCashInteraction
            ?? throw new ArgumentException($"The lobby {lobby.GetType().Name} does not earn the lobby income", nameof(lobby));
        _watch = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (_blackboard.NextInteractionProvider.View() is not ILobbyInteractionProvider place)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        // Subscribing replays the current state, so a place already Completed finishes the node
        // before Hold runs. Arguments are evaluated left to right, so the second one then sees the
        // cleared callback and passes false.
        _watch.Hold(place.State.Subscribe(this, static (state, node) => node.OnState(state)), _onNodeCompleted is not null);
    }

    public void Stop()
    {
        LobbyPlaceWatch.Leave(_blackboard, _actor);
        _onNodeCompleted = null;
        _watch.Disposable = null;
    }

    private void OnState(LobbyInteractionState state)
    {
        if (state != LobbyInteractionState.Completed || _onNodeCompleted is not { } onNodeCompleted) return;
        // Clears the fields here instead of calling Stop, which would also run
        // LobbyPlaceWatch.Leave on a normal completion.
        _onNodeCompleted = null;
        _watch.Disposable = null;
        _blackboard.EarnCurrencyInteraction.Store(_lobbyIncome);
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(ILobbyProvider lobby, IDisposer disposer) : IFactory<IActorBlackboard, IActorStateProvider, WaitForHostNode>
    {
        public WaitForHostNode Create(IActorBlackboard blackboard, IActorStateProvider actor)
        {
            var node = new WaitForHostNode(blackboard, actor, lobby);
            node.Inject(disposer);
            return node;
        }
    }
}
