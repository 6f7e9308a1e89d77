namespace Brasserio.Features.SurpriseGifts;

public interface IDebugSurpriseGiftModifier
{
    /// <summary>Arms a gift as a purchase would, while the gift is switched on.</summary>
    void Arm();
}
