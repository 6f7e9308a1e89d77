/*
 * Holds one step's stored state; a new one starts as never shown and not seen.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Persistence;

public sealed class OfferStepSavegame
{
    public IapId IapId;
    public DateTime LastShownAt = DateTime.MinValue;
    public bool HasSeenOnce;
}
