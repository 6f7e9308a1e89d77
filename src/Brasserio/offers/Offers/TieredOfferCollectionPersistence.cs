namespace Brasserio.Features.Offers.Persistence;

/// <summary>Wraps one SteppedOfferSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TieredOfferCollectionPersistence(List<SteppedOfferSavegame> savegame) : ITieredOfferCollectionPersistence
{
    public List<SteppedOfferSavegame> Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
