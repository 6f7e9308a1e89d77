namespace Brasserio.Features.ComponentBoosts.Persistence;

/// <summary>Wraps one ComponentBoostUpgradeCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ComponentBoostUpgradeCollectionPersistence(ComponentBoostUpgradeCollectionSavegame savegame) : IComponentBoostUpgradeCollectionPersistence
{
    public ComponentBoostUpgradeCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
