using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FacebookBubble.Persistence;

public interface IFacebookBubblePersistence : IRecordPersistence<FacebookBubbleSavegame>;
