/*
 * Translates each cash-paying visit into the area of its room. EarnCashInteractionSystemModel runs
 * every enum value through this switch while it is constructed, so a value added without an arm
 * here makes that constructor throw, even for restaurants lacking the room.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Interactions;

public static class EarnCashInteractionExtensions
{
    public static AreaType ToAreaType(this EarnCashInteraction earnCashInteraction) => earnCashInteraction switch
    {
        EarnCashInteraction.Kitchen => AreaType.Kitchen,
        EarnCashInteraction.Bathroom => AreaType.Bathroom,
        EarnCashInteraction.Entertainment1 => AreaType.Entertainment1,
        EarnCashInteraction.Entertainment2 => AreaType.Entertainment2,
        EarnCashInteraction.Entertainment3 => AreaType.Entertainment3,
        EarnCashInteraction.Entertainment4 => AreaType.Entertainment4,
        EarnCashInteraction.Delivery => AreaType.Delivery,
        _ => throw new ArgumentOutOfRangeException(nameof(earnCashInteraction), earnCashInteraction, null),
    };
}
