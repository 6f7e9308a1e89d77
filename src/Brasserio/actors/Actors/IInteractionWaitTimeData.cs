using Brasserio.Features.Interactions;

namespace Brasserio.Features.Actors.Data;

public interface IInteractionWaitTimeData
{
    /// <summary>Seconds an actor waits for a place of this kind, before cards.</summary>
    double GetMaxWaitTime(InteractionWaitTime id);
}
