using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Components.Persistence;

public interface IUpgradeableComponentPersistence : IRecordPersistence<UpgradeableComponentSavegame>;
