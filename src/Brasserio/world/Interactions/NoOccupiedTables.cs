namespace Brasserio.Features.Interactions;

/// <summary>Stands for the table interactions until guests sit down: the restaurant has no tables, so none is taken.</summary>
public sealed class NoOccupiedTables : ITableInteractionResolver
{
    public Interaction Interaction => Interaction.Table;

    public bool IsAnyInteractionOccupied() => false;

    public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => [];

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = null;
        return false;
    }
}
