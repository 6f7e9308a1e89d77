using R3;

namespace Brasserio.Features.Interactions;

/// <summary>
/// A table's place for guests and its service from seating to cleaned. A step the service does not allow from the
/// current state is ignored, silently, and the operation goes on with its other work.
/// </summary>
public interface ITableInteractionProvider : IInteractionProvider, ITimedInteraction, IEarnCashInteraction
{
    ReadOnlyReactiveProperty<TableInteractionState> State { get; }

    bool IsUnlocked { get; }

    /// <summary>The group has ordered: the table waits for its meal and joins the kitchen queue.</summary>
    void Order();

    void Serve();

    /// <summary>The group has eaten: the table waits for the bill and joins the bill queue.</summary>
    void RequestBill();

    void Bill();

    void SetDirty();

    /// <summary>Moves to <see cref="TableInteractionState.Cleaning"/> and holds the point for the token, if any.</summary>
    void StartCleaning(IInteractionToken? token);

    /// <summary>Moves to <see cref="TableInteractionState.Cleaned"/>.</summary>
    void FinishCleaning();
}
