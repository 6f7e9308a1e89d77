/*
 * Plain mutable fields that start as never shown: DateTime.MinValue, zero and false.
 */
namespace Brasserio.Features.PersonalizedAds.Persistence;

public sealed class PersonalizedAdsPanelSavegame
{
    public DateTime LastShownAtTimestamp = DateTime.MinValue;
    public int PanelShownAmount;
    public bool HasSeenNativePanel;
}
