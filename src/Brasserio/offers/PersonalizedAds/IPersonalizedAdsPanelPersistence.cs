/*
 * Gives access to the stored state that limits how often the prompt appears.
 */
namespace Brasserio.Features.PersonalizedAds.Persistence;

public interface IPersonalizedAdsPanelPersistence
{
    DateTime LastShownAtTimestamp { get; set; }
    int PanelShownAmount { get; set; }
    bool HasSeenNativePanel { get; set; }
}
