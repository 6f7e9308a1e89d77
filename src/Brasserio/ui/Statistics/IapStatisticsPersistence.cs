namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one IapStatisticsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IapStatisticsPersistence(IapStatisticsSavegame savegame) : IIapStatisticsPersistence
{
    public IapStatisticsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
