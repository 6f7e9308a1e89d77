namespace Brasserio.Features.Interactions;

/// <summary>The registry of the game scope's resolvers, one per interaction kind; kinds of rooms the restaurant lacks are absent.</summary>
public interface IInteractionSystem
{
    IInteractionResolver GetResolver(Interaction interaction);

    bool TryGetResolver(Interaction interaction, out IInteractionResolver? resolver);

    /// <summary>True only when the kind's resolver is a queue.</summary>
    bool TryGetQueueResolver(Interaction interaction, out IQueueInteractionResolver? queueResolver);

    IRandomInteractionResolver GetRandomResolver(Interaction interaction);

    IAreaBoundInteractionResolver GetAreaResolver(Interaction interaction);
}
