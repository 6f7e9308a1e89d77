namespace Brasserio.Features.EventFestivals;

public enum EventFestivalPickResult
{
    /// <summary>No pick now: the run is not waiting for one, or the box stands out of play.</summary>
    Refused,
    Prize,
    BananaPeel,
}
