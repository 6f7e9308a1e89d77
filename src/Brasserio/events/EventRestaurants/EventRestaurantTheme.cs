/*
 * Names the looks an event can have; an unset value reads as Default, being 0.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.EventRestaurants;

public enum EventRestaurantTheme
{
    [StringRepresentation("GoldenShores")] Default = 0,
}
