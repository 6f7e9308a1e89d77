namespace Brasserio.Features.RestaurantChains;

/// <summary>The last steps of a stage played to its maximum stars; each does nothing outside a chain stage.</summary>
public interface IChainStageCompletionModifier : IChainStageCompletionProvider
{
    /// <summary>Opens the map on the chains with the chain panel on this chain, and marks the stage completed.</summary>
    void CompleteCurrent();

    /// <summary>Opens the stage after this one; nothing once every stage of the chain is completed.</summary>
    void UnlockNextStage();

    /// <summary>Pays a completed stage's rewards once, doubled with the season pass, and its season points; false otherwise.</summary>
    bool TryClaimRewards();
}
