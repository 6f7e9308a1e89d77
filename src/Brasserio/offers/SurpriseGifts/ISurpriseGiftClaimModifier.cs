namespace Brasserio.Features.SurpriseGifts;

public interface ISurpriseGiftClaimModifier : ISurpriseGiftClaimProvider
{
    /// <summary>Whether surprise gifts are handed out at all.</summary>
    void SetIsEnabled(bool enabled);

    /// <summary>Grants the current step's gift; false, with the reason logged, when there is none to grant.</summary>
    bool TryClaimRewards();
}
