/*
 * Tells whether the player has bought anything, and the dollar total.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface ISpenderContextProvider
{
    bool GetIsSpender();
    double GetUsdValueToDate();
}
