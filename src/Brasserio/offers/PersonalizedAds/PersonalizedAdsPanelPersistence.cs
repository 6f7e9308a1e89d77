namespace Brasserio.Features.PersonalizedAds.Persistence;

/// <summary>Wraps one PersonalizedAdsPanelSavegame; the scheduler saves whatever it holds.</summary>
public sealed class PersonalizedAdsPanelPersistence(PersonalizedAdsPanelSavegame savegame) : IPersonalizedAdsPanelPersistence
{
    public PersonalizedAdsPanelSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
