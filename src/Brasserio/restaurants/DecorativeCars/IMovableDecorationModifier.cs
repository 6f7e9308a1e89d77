/*
 * Adds to the readable decoration the calls that start and end a trip.
 */
namespace Brasserio.Features.DecorativeCars;

public interface IMovableDecorationModifier : IMovableDecorationProvider
{
    void Spawn(int sortingOrder);
    void Despawn();
}
