using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;

namespace Brasserio.Features.Actors;

/// <summary>The headless host draws nothing, so its actors get no views.</summary>
public sealed class NoActorViews : IActorViews
{
    public ActorController? Show(IActorStateProvider actor, IBehaviourTreeModel behaviourTree) => null;
}
