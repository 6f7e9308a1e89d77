namespace Brasserio.Features.Interactions;

/// <summary>Finds free points of one interaction.</summary>
public interface IInteractionResolver
{
    Interaction Interaction { get; }

    bool TryFindInteraction(int capacity, out IInteractionProvider? point);
}
