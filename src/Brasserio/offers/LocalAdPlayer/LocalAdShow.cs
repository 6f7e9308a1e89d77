namespace Brasserio.Services.LocalAdPlayer;

/// <summary>The advert on screen: which ad unit and placement asked for it, and what it shows.</summary>
public sealed record LocalAdShow(string AdUnitId, string Placement, LocalAdCreative Creative);
