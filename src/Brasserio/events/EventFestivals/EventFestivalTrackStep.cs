using Brasserio.Packages.Logging;

namespace Brasserio.Features.EventFestivals;

/// <summary>How the level track follows a new level.</summary>
public enum EventFestivalTrackStep
{
    MovePointer,
    ScrollThenSnapPointer,
    ScrollOnly,
}
