namespace Brasserio.Features.FeatureUnlocks.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IFeatureUnlockPersistence
{
    FeatureUnlockSavegame Savegame { get; }
}
