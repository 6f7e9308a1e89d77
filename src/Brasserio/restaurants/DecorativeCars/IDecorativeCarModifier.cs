/*
 * Adds to the readable car the calls that start and end a trip.
 */
namespace Brasserio.Features.DecorativeCars;

public interface IDecorativeCarModifier : IDecorativeCarProvider
{
    void Spawn(string baseCarSkin, int sortingOrder);
    void Despawn();
}
