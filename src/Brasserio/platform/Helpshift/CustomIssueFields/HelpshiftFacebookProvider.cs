namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>Whether the player is logged in to the social network, as the game scope last said; the login lives there.</summary>
public sealed class HelpshiftFacebookProvider : IFacebookConnectionProvider, IHelpshiftFacebookConnectionModifier
{
    private bool _connected;

    public bool GetIsConnectedToFacebook() => _connected;

    public void SetIsConnectedToFacebook(bool connected) => _connected = connected;
}
