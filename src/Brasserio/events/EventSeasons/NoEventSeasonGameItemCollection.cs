using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventSeasons;

/// <summary>Stands for the event season's items until event seasons are built: no season, no items.</summary>
public sealed class NoEventSeasonGameItemCollection : IEventSeasonGameItemCollectionProvider
{
    public IEnumerable<IGameItemModifier> GetGameItems() => [];
}
