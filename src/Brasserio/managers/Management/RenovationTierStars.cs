using Brasserio.Engine.Ui;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Management;

/// <summary>The star look of one restaurant tier in the renovation panel; only the tier asked for is shown.</summary>
public sealed record RenovationTierStars(RestaurantTier Tier, UiNode StarView)
{
    public bool Active { set => StarView.Active = value; get => StarView.Active; }
}
