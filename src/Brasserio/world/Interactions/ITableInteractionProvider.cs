using R3;

namespace Brasserio.Features.Interactions;

/// <summary>A table's place for guests, with its state from seating to cleaned.</summary>
public interface ITableInteractionProvider : IInteractionProvider
{
    ReadOnlyReactiveProperty<TableInteractionState> State { get; }

    /// <summary>Moves to <see cref="TableInteractionState.Cleaning"/> and holds the point for the token, if any.</summary>
    void StartCleaning(IInteractionToken? token);

    /// <summary>Moves to <see cref="TableInteractionState.Cleaned"/>.</summary>
    void FinishCleaning();
}
