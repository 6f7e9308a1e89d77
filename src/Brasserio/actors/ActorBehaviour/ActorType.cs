/*
 * Kinds of actor, numbered explicitly with 4 to 7 unassigned.
 */
namespace Brasserio.Features.ActorBehaviour;

public enum ActorType
{
    Customer = 0,
    Staff = 1,
    InstantCash = 2,
    OfficeManager = 3,
    AssignableManager = 8,
    Avatar = 9,
    LegendaryCard = 10,
}
