/*
 * Lets other code supply the creation date that tickets show.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftAccountCreatedModifier
{
    void SetAccountCreatedDate(DateTime date);
}
