using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IgpPackages.Persistence;

public interface IIgpPackagePersistence : IRecordPersistence<IgpPackageSavegame>;
