namespace Brasserio.Features.Shop;

/// <summary>A feature's items for the shop's sections, put in when the shop's panel is built.</summary>
public interface IShopSectionContent
{
    void AddTo(ShopPanelView panel);
}
