/*
 * Names the test and group a ticket shows.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IAbTestProvider
{
    string GetAbTestName();
    string GetAbTestGroup();
}
