namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonCollectionModel
{
    /// <summary>The current season's meta model (the default season's while none runs); the one object follows every change of season.</summary>
    IEventSeasonMetaModel MetaModel { get; }
}
