namespace Brasserio.Features.Currencies;

public enum CurrencyType
{
    Cash = 0,
    Gems = 1,
    CustomerPoints = 2,
    ChainCoins = 3,
    ManagerPoints = 4,
}
