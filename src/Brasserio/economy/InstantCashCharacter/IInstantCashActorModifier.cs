/*
 * Declares the commands that change the character's offer, adding its arrival to the inherited
 * bonus and toggle commands.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.InstantCashCharacter;

public interface IInstantCashActorModifier : IInstantBonusModifier, ITogglableFeature
{
    /// <summary>The character reached its spot.</summary>
    void Arrive(InstantCashBubbleIconVariant variant);
}
