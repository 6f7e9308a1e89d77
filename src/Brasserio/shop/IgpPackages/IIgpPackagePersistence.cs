using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.IgpPackages.Persistence;

public interface IIgpPackagePersistence : IRecordPersistence<IgpPackageSavegame>
{
    IgpId IgpId { get; }

    /// <summary>Every change is written into the record at once.</summary>
    ReactiveProperty<bool> IsOwned { get; }
}
