/*
 * Gives the ticket the moment the account was created.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IAccountProvider
{
    DateTimeOffset GetAccountCreatedDate();
}
