/*
 * Gives the gem record its own type; CurrencyPersistence does the work.
 */
namespace Brasserio.Features.Currencies.Persistence;

public sealed class GemPersistence(CurrencySavegame savegame) : CurrencyPersistence(savegame), IGemPersistence;
