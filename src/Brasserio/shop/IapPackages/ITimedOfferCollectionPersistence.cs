using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>The timed offers' timer records, the player's across all restaurants.</summary>
public interface ITimedOfferCollectionPersistence : IRecordPersistence<IapPackageCollectionSavegame>
{
    /// <summary>A missing record is a missing key.</summary>
    IDurationPersistence Item(IapId id);
}
