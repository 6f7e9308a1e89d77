namespace Brasserio.Features.SurpriseGifts;

public interface ISurpriseGiftClaimModifier
{
    /// <summary>Whether surprise gifts are handed out at all.</summary>
    void SetIsEnabled(bool enabled);
}
