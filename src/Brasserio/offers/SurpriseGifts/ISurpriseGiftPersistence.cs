namespace Brasserio.Features.SurpriseGifts.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ISurpriseGiftPersistence
{
    SurpriseGiftSavegame Savegame { get; }
}
