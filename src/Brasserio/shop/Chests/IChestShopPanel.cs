namespace Brasserio.Features.ChestShop;

/// <summary>The chest selection panel, where a chest is being bought.</summary>
public interface IChestShopPanel;
