namespace Brasserio.Features.Offers.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRecurringOfferCollectionPersistence
{
    List<SteppedOfferSavegame> Savegame { get; }
}
