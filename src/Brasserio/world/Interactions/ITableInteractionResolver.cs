namespace Brasserio.Features.Interactions;

/// <summary>The dining tables' interaction points of the current restaurant.</summary>
public interface ITableInteractionResolver : IInteractionResolver
{
    /// <summary>True while at least one dining table is taken by a guest.</summary>
    bool IsAnyInteractionOccupied();

    IReadOnlyList<ITableInteractionProvider> GetAllInteractions();
}
