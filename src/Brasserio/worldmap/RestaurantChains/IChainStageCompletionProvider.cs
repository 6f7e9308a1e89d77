using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The chain stage being played, if any: its chain and stage, 0 for both outside a chain.</summary>
public interface IChainStageCompletionProvider
{
    RestaurantChain CurrentChain { get; }
    int CurrentStage { get; }

    /// <summary>The stage in play is complete and its rewards wait: the stage-completed panel queues itself.</summary>
    Observable<Unit> OnStageCompleted { get; }

    /// <summary>A stage was completed from its panel: the chain panel opens itself on the map.</summary>
    Observable<Unit> OnChainPanelAsked { get; }
}
