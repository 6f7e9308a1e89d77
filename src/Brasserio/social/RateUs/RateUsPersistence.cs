namespace Brasserio.Features.RateUs.Persistence;

/// <summary>Wraps one RateUsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RateUsPersistence(RateUsSavegame savegame) : IRateUsPersistence
{
    public RateUsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
