using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>One package's ownership record; the flag is written straight back into the record.</summary>
public interface IIapPackagePersistence : IRecordPersistence<IapPackageSavegame>
{
    IapId IapId { get; }
    ReactiveProperty<bool> IsOwned { get; }
}
