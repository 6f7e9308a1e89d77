using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.IapPackages.Persistence;

public interface IIapPackagePersistence : IRecordPersistence<IapPackageSavegame>
{
    IapId IapId { get; }

    /// <summary>Every change is written into the record at once.</summary>
    ReactiveProperty<bool> IsOwned { get; }
}
