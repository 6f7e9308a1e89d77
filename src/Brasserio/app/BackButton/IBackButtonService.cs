using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>
/// The back key (Escape) as a stream. Screens that must not be left with it switch it off while they are shown;
/// presses while it is off are dropped, not kept for later.
/// </summary>
public interface IBackButtonService : ITogglableFeature
{
    /// <summary>
    /// Switches the back button off or on for one claimant. It works only while no claimant holds it off, so a
    /// panel and a tutorial that both switched it off each have to switch it on again. The claimant-less
    /// <see cref="ITogglableFeature.SetIsEnabled"/> is one shared claim.
    /// </summary>
    void SetIsEnabled(bool isEnabled, object claimant);

    /// <summary>
    /// Switches the back button on whoever holds it off. The reload does this: the claims of the scenes it tears
    /// down would otherwise keep the back key dead in the restaurant it opens.
    /// </summary>
    void ReleaseAllClaims();

    /// <summary>One value per accepted press.</summary>
    Observable<Unit> OnBackButtonPressed { get; }
}
