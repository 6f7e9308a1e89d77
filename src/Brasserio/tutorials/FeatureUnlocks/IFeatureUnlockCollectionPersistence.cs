using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public interface IFeatureUnlockCollectionPersistence : IRecordPersistence<FeatureUnlockCollectionSavegame>
{
    /// <summary>One persistence per record, in record order.</summary>
    IReadOnlyList<IFeatureUnlockPersistence> All { get; }
}
