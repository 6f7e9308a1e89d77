namespace Brasserio.Features.GameItems;

/// <summary>Hands each reward to the processor of its type; every other type goes to the owned item of the same type and sub-type.</summary>
public sealed class GameItemProcessorFacade : IGameItemProcessorFacade
{
    private readonly IDefaultGameItemProcessor _defaultProcessor;
    private readonly IReadOnlyDictionary<GameItemType, IConcreteGameItemProcessor> _concreteProcessors;

    public GameItemProcessorFacade(IDefaultGameItemProcessor defaultGameItemProcessor,
        IEnumerable<IConcreteGameItemProcessor> concreteGameItemProcessors)
    {
        _defaultProcessor = defaultGameItemProcessor;
        var processors = new Dictionary<GameItemType, IConcreteGameItemProcessor>(EnumEquality<GameItemType>.Instance);
        foreach (var processor in concreteGameItemProcessors)
        {
            if (!processors.TryAdd(processor.GameItemType, processor))
                throw new InvalidOperationException($"Two game item processors are bound for {processor.GameItemType}.");
        }
        _concreteProcessors = processors;
    }

    public void Process(IRewardItem item) => Process([item]);

    public void Process(IEnumerable<IRewardItem> items)
    {
        var rewards = items.ToArray();
        // A purchase is delivered whole or not at all: every reward is checked before the first is granted.
        foreach (var item in rewards)
        {
            if (!ProcessorOf(item).CanProcess(item))
                throw new ArgumentOutOfRangeException(nameof(items), item.GameItemType,
                    $"Could not find game item bundle for type: {item.GameItemType} with subtype: {item.SubType}; " +
                    $"none of the {rewards.Length} rewards was granted.");
        }
        foreach (var item in rewards) ProcessorOf(item).Process(item);
    }

    private IGameItemProcessor ProcessorOf(IRewardItem item) =>
        _concreteProcessors.TryGetValue(item.GameItemType, out var processor) ? processor : _defaultProcessor;
}
