namespace Brasserio.Features.Statistics.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ICurrencyStatisticsPersistence
{
    CurrencyStatisticsSavegame Savegame { get; }
}
