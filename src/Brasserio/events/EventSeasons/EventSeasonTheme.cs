/*
 * Lists the themes a season can have, each with a fixed number.
 */
namespace Brasserio.Features.EventSeasons;

public enum EventSeasonTheme
{
    Default = 0,
    Christmas = 100,
}
