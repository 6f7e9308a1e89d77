/*
 * Saved flags of the rating prompt, both false for a new player.
 */
namespace Brasserio.Features.RateUs.Persistence;

public sealed class RateUsSavegame
{
    public bool HasSeenRateUsPanel;
    public bool HasReceivedReward;
}
