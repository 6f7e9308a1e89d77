/*
 * Stores one package collection's ownership records, offer records and package swaps as plain
 * lists, which the persistence classes wrap.
 */
using Brasserio.Features.Offers.Persistence;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageCollectionSavegame
{
    public List<IapPackageSavegame> IapPackageSavegames = new();
    public List<SteppedOfferSavegame> TieredOfferSavegames = new();
    public List<SteppedOfferSavegame> RecurringOfferSavegames = new();
    public List<TimedOfferSavegame> TimedOfferSavegames = new();
    /// <summary>
    /// Null counts as no swaps when it is read.
    /// </summary>
    public List<IapPackageOverrideSavegame> IapPackageOverrideSavegames = new();
}
