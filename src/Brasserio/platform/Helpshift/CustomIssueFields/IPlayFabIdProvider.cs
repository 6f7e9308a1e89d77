/*
 * Gives the PlayFab id as text, empty when none is stored.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IPlayFabIdProvider
{
    string GetPlayFabId();
}
