/*
 * Gives the Orlund id as text, empty when none is stored.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IOrlundIdProvider
{
    string GetOrlundId();
}
