namespace Brasserio.Features.SurpriseGifts;

/// <summary>Stands for the surprise gifts until they are built: switching them on hands out nothing.</summary>
public sealed class NoSurpriseGiftClaim : ISurpriseGiftClaimModifier
{
    public void SetIsEnabled(bool enabled)
    {
    }
}
