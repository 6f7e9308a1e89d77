using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FacebookBubble.Persistence;

public sealed class FacebookBubblePersistence(FacebookBubbleSavegame savegame) : RecordPersistence<FacebookBubbleSavegame, FacebookBubblePersistence>(savegame), IFacebookBubblePersistence;
