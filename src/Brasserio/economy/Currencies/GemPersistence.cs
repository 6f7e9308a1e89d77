namespace Brasserio.Features.Currencies.Persistence;

/// <summary>The player's gem balance record.</summary>
public sealed class GemPersistence(CurrencySavegame savegame) : IGemPersistence, ICurrencyPersistence
{
    public CurrencySavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
