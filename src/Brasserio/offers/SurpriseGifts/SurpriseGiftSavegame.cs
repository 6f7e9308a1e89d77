/*
 * Holds the gift's saved progress: its cycle step and waiting claim.
 */
namespace Brasserio.Features.SurpriseGifts.Persistence;

public sealed class SurpriseGiftSavegame
{
    public int CurrentStep;
    public bool IsClaimable;
}
