/*
 * Gives the game version a ticket shows as text.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IApplicationVersionProvider
{
    string GetApplicationVersion();
}
