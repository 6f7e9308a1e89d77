namespace Brasserio.Features.Currencies.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ICashPersistence
{
    CurrencySavegame Savegame { get; }
}
