namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalRewardsDistributionProvider
{
    /// <summary>A level's four boxes, in box order, from its stage's pool.</summary>
    EventFestivalPrizeDto[] RollRewards(int stage, int level);

    /// <summary>The boxes after a continue: the banana peel where it was, the other prizes moved; none without a banana peel.</summary>
    EventFestivalPrizeDto[] ShuffleRewards(EventFestivalPrizeDto[] prizes);
}
