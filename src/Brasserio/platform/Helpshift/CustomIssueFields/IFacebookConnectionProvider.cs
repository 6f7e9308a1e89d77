/*
 * Tells a ticket whether the player is connected to Facebook.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IFacebookConnectionProvider
{
    bool GetIsConnectedToFacebook();
}
