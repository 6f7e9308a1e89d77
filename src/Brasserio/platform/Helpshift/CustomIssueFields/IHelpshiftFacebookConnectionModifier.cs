/*
 * Lets other code supply the Facebook state that tickets show.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftFacebookConnectionModifier
{
    void SetIsConnectedToFacebook(bool connected);
}
