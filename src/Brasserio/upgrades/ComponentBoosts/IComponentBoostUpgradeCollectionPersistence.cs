using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ComponentBoosts.Persistence;

public interface IComponentBoostUpgradeCollectionPersistence : IRecordPersistence<ComponentBoostUpgradeCollectionSavegame>
{
    /// <summary>One persistence per delivery record, in record order.</summary>
    IReadOnlyList<IComponentBoostUpgradePersistence> Persistence { get; }
}
