namespace Brasserio.Features.EventSeasons;

/// <summary>Stands for the event seasons until they are built: none is ever running.</summary>
public sealed class NoRunningEventSeason : IEventSeasonCollectionModel
{
    public IEventSeasonMetaModel MetaModel => throw new InvalidOperationException("No event season is running.");
}
