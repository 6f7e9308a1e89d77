using Brasserio.Features.GameItems;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>
/// Pays deliveries: the first as the purchase is shown, every later one only once the schedule has released it, so a
/// delivery handed in again (a restored purchase) pays no day before its time. The last delivery takes the item away.
/// </summary>
public sealed class ScheduledDeliveryConsumptionModel(IScheduledDeliveryCollectionProvider deliveries, IGameItemProcessorFacade processor,
    IEconomyTransactionEventBus economyBus, IEconomyTransactionPayloadFactory payloads, ILogger logger)
    : AbstractDisposableFeature, IScheduledDeliveryConsumptionModifier
{
    private readonly Dictionary<ScheduledDeliveryType, int> _released = new(EnumEquality<ScheduledDeliveryType>.Instance);

    public GameItemType GameItemType => GameItemType.ScheduledDelivery;

    public bool MayYieldNothing => true;

    public void Release(ScheduledDeliveryType type) => _released[type] = _released.GetValueOrDefault(type) + 1;

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        var type = (ScheduledDeliveryType)rewardItem.SubType;
        var item = deliveries[type];
        if (!item.HasAny.CurrentValue) return [];
        var claimed = item.CurrentDelivery.CurrentValue;
        if (claimed >= item.TotalDeliveries)
        {
            // Every delivery was paid: an item given again holds nothing more.
            item.DeductAmount(item.Amount.CurrentValue);
            logger.Warning("[Deliveries] {0} was handed in after its last delivery; nothing is paid.", type);
            return [];
        }
        if (claimed > 0 && !TryTakeRelease(type))
        {
            logger.Warning("[Deliveries] {0} was handed in before delivery {1} was due; nothing is paid.", type, claimed + 1);
            return [];
        }
        if (claimed + 1 >= item.TotalDeliveries) item.DeductAmount(1);
        var reward = item.RewardItem;
        processor.Process(reward);
        item.Claim();
        if (reward.GameItemType == GameItemType.Gems && reward.Amount > 0)
            economyBus.Publish(payloads.CreateGameItemReceivedPayload(reward.Amount, EconomyTransactionSource.ScheduledDelivery, GameItemType.Gems));
        return [reward];
    }

    private bool TryTakeRelease(ScheduledDeliveryType type)
    {
        if (_released.GetValueOrDefault(type) <= 0) return false;
        _released[type]--;
        return true;
    }
}
