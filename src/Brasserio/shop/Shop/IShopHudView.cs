namespace Brasserio.Features.Shop;

/// <summary>The HUD's shop button as its badge's controller sees it.</summary>
public interface IShopHudView
{
    bool ShowNotification { set; }
}
