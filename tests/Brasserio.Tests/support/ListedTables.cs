using Brasserio.Features.Interactions;

namespace Brasserio.Tests.Support;

/// <summary>The tables' interactions a test lists, in its order, as the table collection offers them.</summary>
public sealed class ListedTables(IReadOnlyList<ITableInteractionProvider> tables) : ITableInteractionResolver
{
    public Interaction Interaction => Interaction.Table;
    public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => tables;
    public bool IsAnyInteractionOccupied() => false;

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = null;
        return false;
    }
}
