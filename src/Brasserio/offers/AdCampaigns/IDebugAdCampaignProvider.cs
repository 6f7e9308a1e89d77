namespace Brasserio.Features.AdCampaigns;

/// <summary>The cheats' hold on the campaign's dates; none of them restarts the countdown.</summary>
public interface IDebugAdCampaignProvider
{
    /// <summary>The window runs the whole cap from its start.</summary>
    void MaxTime();

    /// <summary>A whole cap's window that ends now, as if the player had been away through it.</summary>
    void MaxTimeIdle();

    void Disable();
}
