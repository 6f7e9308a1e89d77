namespace Brasserio.Features.Interactions;

/// <summary>Answers requests for one interaction kind with a point that can take the actor's group now.</summary>
public interface IInteractionResolver
{
    Interaction Interaction { get; }

    /// <summary>The capacity is how many actors must fit: 1 for one actor, the group size for a group of guests.</summary>
    bool TryFindInteraction(int capacity, out IInteractionProvider? point);
}
