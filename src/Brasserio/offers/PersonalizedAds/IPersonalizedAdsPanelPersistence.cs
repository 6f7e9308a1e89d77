namespace Brasserio.Features.PersonalizedAds.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IPersonalizedAdsPanelPersistence
{
    PersonalizedAdsPanelSavegame Savegame { get; }
}
