/*
 * Identifies a boost and its category, shared by items and deliveries.
 */
namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostProvider
{
    ComponentBoostId BoostId { get; }
    ComponentBoostCategory Category { get; }
}
