namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one AdStatisticsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AdStatisticsPersistence(AdStatisticsSavegame savegame) : IAdStatisticsPersistence
{
    public AdStatisticsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
