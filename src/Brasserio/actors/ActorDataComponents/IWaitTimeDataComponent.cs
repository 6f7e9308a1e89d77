using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>How long the actor waits for a place before it gives up, in seconds.</summary>
public interface IWaitTimeDataComponent : IActorDataComponent
{
    double GetMaxWaitTime(InteractionWaitTime interactionWaitTime);
    double GetMaxWaitTime(Interaction interaction);
}
