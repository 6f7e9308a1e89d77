namespace Brasserio.Features.Interactions;

/// <summary>Stands for the table interactions until guests sit down: no table is ever taken.</summary>
public sealed class NoOccupiedTables : ITableInteractionResolver
{
    public bool IsAnyInteractionOccupied() => false;
}
