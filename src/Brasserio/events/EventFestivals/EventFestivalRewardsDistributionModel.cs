using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// What the four boxes of a level hold: four prizes of the stage's pool in a uniformly random order, one of them the
/// banana peel from the second level on; while the tutorial set is on, its four gem prizes. Draws come from the game's
/// seeded generator, so a seeded run repeats.
/// </summary>
public sealed class EventFestivalRewardsDistributionModel(IEventFestivalRewardsProvider rewards, IRandomNumberService random, ILogger logger) : AbstractDisposableFeature, IEventFestivalRewardsDistributionModifier
{
    public const int AmountOfPrizes = 4;

    private bool _isEnabled;

    public void SetIsEnabled(bool value) => _isEnabled = value;

    public EventFestivalPrizeDto[] RollRewards(int stage, int level)
    {
        if (_isEnabled) return rewards.GetTutorialRewardItems().Select(item => new EventFestivalPrizeDto(item)).ToArray();
        var pool = rewards.GetStageRewardPool(stage).ToArray();
        Shuffle(pool);
        var prizes = pool.Take(AmountOfPrizes).Select(item => new EventFestivalPrizeDto(item)).ToArray();
        if (level != 1) prizes[random.Range(0, prizes.Length)].SetIsGameOver(true);
        return prizes;
    }

    public EventFestivalPrizeDto[] ShuffleRewards(EventFestivalPrizeDto[] prizes)
    {
        var bananaAt = Array.FindIndex(prizes, p => p.IsGameOver);
        if (bananaAt < 0)
        {
            logger.Error("Tried to Reshuffle prizes while there was no banana prize included");
            return [];
        }
        var others = prizes.Where((_, i) => i != bananaAt).ToArray();
        Shuffle(others);
        return [.. others[..bananaAt], prizes[bananaAt], .. others[bananaAt..]];
    }

    // Fisher–Yates: every order equally likely.
    private void Shuffle<T>(T[] items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
