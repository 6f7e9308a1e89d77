namespace Brasserio.Features.RestaurantChains;

/// <summary>The chain stage being played, if any: its chain and stage, 0 for both outside a chain.</summary>
public interface IChainStageCompletionProvider
{
    RestaurantChain CurrentChain { get; }
    int CurrentStage { get; }
}
