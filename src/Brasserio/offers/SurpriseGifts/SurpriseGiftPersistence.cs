namespace Brasserio.Features.SurpriseGifts.Persistence;

/// <summary>Wraps one SurpriseGiftSavegame; the scheduler saves whatever it holds.</summary>
public sealed class SurpriseGiftPersistence(SurpriseGiftSavegame savegame) : ISurpriseGiftPersistence
{
    public SurpriseGiftSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
