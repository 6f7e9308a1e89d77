namespace Brasserio.Features.Offers.Persistence;

/// <summary>Wraps one SteppedOfferSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RecurringOfferCollectionPersistence(List<SteppedOfferSavegame> savegame) : IRecurringOfferCollectionPersistence
{
    public List<SteppedOfferSavegame> Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
