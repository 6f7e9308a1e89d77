/*
 * Gives the fields that the service joins into one summary.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IProgressionInfoFieldProvider
{
    IReadOnlyList<ICustomIssueField> GetProgressionInfoFields();
}
