/*
 * Gives the name of the platform the game runs on.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IPlatformProvider
{
    string GetPlatformName();
}
