using Brasserio.Features.GameItems;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// Opens containers (chests, boxes, collectible cash, personalized cards, deliveries, ad tickets) before the feedback
/// shows anything: once per whole unit, so 2.5 chests open twice and half a chest never (ad tickets open once, as a whole).
/// </summary>
public sealed class FeedbackPackagePreProcessor : IFeedbackPackagePreProcessor
{
    private readonly IReadOnlyDictionary<GameItemType, IGameItemConsumptionModifier> _gameItemConsumptionModifiers;
    private readonly ILogger _logger;

    public FeedbackPackagePreProcessor(IEnumerable<IGameItemConsumptionModifier> modifiers, ILogger logger)
    {
        // ToDictionary refuses a second opener of one type.
        _gameItemConsumptionModifiers = modifiers.ToDictionary(m => m.GameItemType);
        _logger = logger;
    }

    public IRewardItem[] PreProcessRewardItems(IRewardItem[] rewardItems)
    {
        var result = new List<IRewardItem>(rewardItems.Length);
        foreach (var item in rewardItems)
        {
            if (!_gameItemConsumptionModifiers.TryGetValue(item.GameItemType, out var modifier))
            {
                result.Add(item);
                continue;
            }
            for (int call = 0, openings = modifier.Openings(item); call < openings; call++)
            {
                var opened = modifier.Consume(item);
                // Callers grant before they hand in, so a container that is not there was never given.
                if (opened.Length == 0 && !modifier.MayYieldNothing) _logger.Error("[Feedback] {0} {1} was handed in but the player holds none; nothing is shown for it.", item.GameItemType, item.SubType);
                result.AddRange(opened);
            }
        }
        return result.ToArray();
    }
}
