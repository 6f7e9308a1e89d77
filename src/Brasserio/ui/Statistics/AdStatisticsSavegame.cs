/*
 * Stores the watched ads, one record each; a new history is empty.
 */
namespace Brasserio.Features.Statistics.Persistence;

public sealed class AdStatisticsSavegame
{
    public List<AdWatchSavegame> AdsWatchedHistory = new();
}
