namespace Brasserio.Features.ComponentBoosts.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IComponentBoostUpgradeCollectionPersistence
{
    ComponentBoostUpgradeCollectionSavegame Savegame { get; }
}
