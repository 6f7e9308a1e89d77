/*
 * Names the festival's looks; Default is 0, so an unset theme reads as Default.
 */
namespace Brasserio.Features.EventFestivals;

public enum EventFestivalTheme
{
    Default = 0,
}
