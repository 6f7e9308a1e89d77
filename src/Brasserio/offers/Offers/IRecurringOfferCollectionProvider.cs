namespace Brasserio.Features.Offers;

public interface IRecurringOfferCollectionProvider
{
    ISteppedOfferProvider this[RecurringOfferType type] { get; }
}
