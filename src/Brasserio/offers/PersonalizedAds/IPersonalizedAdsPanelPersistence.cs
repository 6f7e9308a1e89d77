using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PersonalizedAds.Persistence;

public interface IPersonalizedAdsPanelPersistence : IRecordPersistence<PersonalizedAdsPanelSavegame>;
