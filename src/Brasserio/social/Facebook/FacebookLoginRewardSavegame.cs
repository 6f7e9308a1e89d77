namespace Brasserio.Features.Facebook.Persistence;

public sealed class FacebookLoginRewardSavegame
{
    /// <summary>The player has logged in to the social network once with this savegame; the card is theirs from then on.</summary>
    public bool HasLoggedIn;
}
