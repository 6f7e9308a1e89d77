using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>
/// The back key (Escape) as a stream. Screens that must not be left with it switch it off while they are shown;
/// presses while it is off are dropped, not kept for later.
/// </summary>
public interface IBackButtonService : ITogglableFeature
{
    /// <summary>One value per accepted press.</summary>
    Observable<Unit> OnBackButtonPressed { get; }
}
