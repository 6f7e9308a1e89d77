using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;

namespace Brasserio.Features.Actors;

/// <summary>Puts an actor on screen: its view in the world and the controller that keeps it in step with the actor.</summary>
public interface IActorViews
{
    /// <returns>The actor's controller, or null where nothing is drawn (the headless host).</returns>
    ActorController? Show(IActorStateProvider actor, IBehaviourTreeModel behaviourTree);
}
