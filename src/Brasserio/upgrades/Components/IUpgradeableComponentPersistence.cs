using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Components.Persistence;

public interface IUpgradeableComponentPersistence : IRecordPersistence<UpgradeableComponentSavegame>
{
    int ComponentId { get; }

    /// <summary>Every value is written straight back into the record.</summary>
    ReactiveProperty<int> Level { get; }
}
