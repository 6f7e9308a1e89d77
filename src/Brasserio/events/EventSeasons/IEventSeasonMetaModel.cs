namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonMetaModel
{
    int Id { get; }
}
