/*
 * Adds a random draw to a resolver; a draw that finds nothing returns false with a null point.
 */
namespace Brasserio.Features.Interactions;

public interface IRandomInteractionResolver : IInteractionResolver
{
    bool TryFindRandomInteraction(int capacity, out IInteractionProvider? point);
}
