namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalRewardsDistributionProvider
{
    /// <summary>The level's four boxes, in box order.</summary>
    EventFestivalPrizeDto[] RollRewards();

    /// <summary>The boxes after a continue: the banana peel where it was, the other prizes moved; none without a banana peel.</summary>
    EventFestivalPrizeDto[] ShuffleRewards(EventFestivalPrizeDto[] prizes);
}
