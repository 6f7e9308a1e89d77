using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public interface IIapPackageCollectionPersistence : IRecordPersistence<IapPackageCollectionSavegame>;
