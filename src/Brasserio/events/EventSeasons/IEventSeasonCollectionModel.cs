namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonCollectionModel
{
    /// <summary>The running event season's meta data.</summary>
    IEventSeasonMetaModel MetaModel { get; }
}
