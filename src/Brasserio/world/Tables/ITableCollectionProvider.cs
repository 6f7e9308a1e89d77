using Brasserio.Features.Interactions;

namespace Brasserio.Features.Tables;

/// <summary>
/// Every table of the current restaurant, in collection order: the kinds as the saved records first name them, then
/// record order within a kind.
/// </summary>
public interface ITableCollectionProvider
{
    IReadOnlyList<ITableModifier> All { get; }

    /// <summary>Every kind has an entry; a kind the restaurant has no table of holds none.</summary>
    IReadOnlyDictionary<TableType, ITableModifier[]> ByType { get; }

    /// <summary>Each table's interaction.</summary>
    IReadOnlyDictionary<ITableModifier, ITableInteractionProvider> InteractionsByType { get; }
}
