namespace Brasserio.Features.AdPlacements;

public interface IFreeGemShopAdPlacementModifier : IFreeGemShopAdPlacementProvider
{
    /// <summary>Shows the placement's video (or skips it); the gems and the rest follow only its success.</summary>
    void ShowVideo();
}
