using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardTooltips;

/// <summary>The localized texts of reward tooltips; every type, known or not, has a title and a body.</summary>
public interface IRewardItemToolTipTexts
{
    string RewardItemToolTipTitle(GameItemType type, int subType);

    /// <summary>The body for the type: the income boost's factor, the idle time's seconds or the amount.</summary>
    string RewardItemToolTipBody(GameItemType type, double value, int subType);

    string CardName(CardId id);
    string CardDescription(CardId id, double effectValue, Rgba colour);
    string ChestToolTipTitle(ChestType chestType);
    string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards);
    string PersonalizedCardToolTipTitle();
    string PersonalizedCardToolTipBody(int amount, bool isDeterministic);
}
