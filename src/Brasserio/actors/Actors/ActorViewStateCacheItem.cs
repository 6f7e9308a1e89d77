using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>How a person looked before taking a pose at a place, to look so again when leaving.</summary>
public sealed class ActorViewStateCacheItem
{
    public FacingDirection FacingDirection { get; set; }
    public bool IsFacingFront { get; set; }
    public int SortingOrder { get; set; }
}
