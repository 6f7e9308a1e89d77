/*
 * Identifies the currencies a cost can name. A new member also needs an entry in
 * CurrencyCollectionModel, or its Item lookup throws.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.Currencies;

public enum CurrencyType
{
    [StringRepresentation("Cash")] Cash = 0,
    [StringRepresentation("PremiumCurrency")] Gems = 1,
    [StringRepresentation("CustomerPoints")] CustomerPoints = 2,
    [StringRepresentation("ChainCoins")] ChainCoins = 3,
    [StringRepresentation("ManagerPoints")] ManagerPoints = 4,
}
