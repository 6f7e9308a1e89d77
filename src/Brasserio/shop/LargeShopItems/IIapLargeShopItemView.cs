using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.LargeShopItems;

/// <summary>What every large shop item's strategy writes: the titles, the banner and the description around the package's card.</summary>
public interface IIapLargeShopItemView
{
    IapId IapId { get; }
    string BannerText { get; set; }
    string DescriptionText { get; set; }

    /// <summary>Every title field of the card; they all show the same title.</summary>
    IReadOnlyList<UiText> TitlesText { get; }
}
