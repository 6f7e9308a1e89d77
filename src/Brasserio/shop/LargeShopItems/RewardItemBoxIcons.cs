using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// The picture a reward box draws beside its value, for a value whose text has no inline icon of its own ("x2" for
/// two chests, "No Ads"): a chest is drawn as the chests' own settings picture it, anything else as its reward picture.
/// </summary>
public sealed class RewardItemBoxIcons(ChestsConfig chests)
{
    private const string InlineIconTag = "<sprite=\"" + InLineSprite.InLineSpriteSheetName + "\"";

    /// <summary>None where the text already shows an icon.</summary>
    public UiSprite? For(IRewardItem reward, string valueText) =>
        HasInlineIcon(valueText) ? null
        : reward.GameItemType == GameItemType.CollectibleCardsChest ? chests.GetChestSprite((ChestType)reward.SubType)
        : RewardItemPictures.Picture(reward.GameItemType);

    public static bool HasInlineIcon(string text) => text.Contains(InlineIconTag, StringComparison.Ordinal);
}
