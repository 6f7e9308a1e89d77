namespace Brasserio.Features.Currencies.Persistence;

/// <summary>The smallest stand-in its feature builds on; the feature replaces it.</summary>
public sealed class GemPersistence(CurrencySavegame savegame) : IGemPersistence, ICurrencyPersistence
{
    public CurrencySavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
