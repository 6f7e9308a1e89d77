namespace Brasserio.Features.FacebookBubble.Persistence;

/// <summary>Wraps one FacebookBubbleSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FacebookBubblePersistence(FacebookBubbleSavegame savegame) : IFacebookBubblePersistence
{
    public FacebookBubbleSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
