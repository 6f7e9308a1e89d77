/*
 * Gives the advertising id, or empty text when not allowed.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IAdvertiserIdentifierProvider
{
    string GetAdvertiserId();
}
