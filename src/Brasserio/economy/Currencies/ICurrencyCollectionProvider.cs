/*
 * Offers currencies by enum value, or by the interface they implement.
 */
namespace Brasserio.Features.Currencies;

public interface ICurrencyCollectionProvider
{
    ICurrencyModifier Item(CurrencyType type);
    IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; }
    M Get<M>();
}
