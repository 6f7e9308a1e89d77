/*
 * Maps each item type to the provider of its smallest and largest amount. The constructor fills
 * the map for every defined enum value, and the two getters only look up the type and pass the
 * sub-type on. GameItemModel asks here each time it needs its limits.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Customization;

namespace Brasserio.Features.GameItems;

/// <summary>The amount range of every game item type, made once per game scope.</summary>
public sealed class GameItemMaxAmountResolver : IGameItemAmountConstraintResolver
{
    private readonly IReadOnlyDictionary<GameItemType, IGameItemAmountConstraintProvider> _providers;

    public GameItemMaxAmountResolver(DefaultGameItemAmountConstraintModel.Factory defaultFactory,
        SingleGameItemAmountConstraintModel.Factory singleFactory, CardAmountConstraintModel.Factory cardFactory,
        ComponentBoostAmountConstraintModel.Factory componentBoostFactory,
        AvatarCustomizationAmountConstraintModel.Factory avatarCustomizationFactory)
    {
        var providers = new Dictionary<GameItemType, IGameItemAmountConstraintProvider>(EnumEquality<GameItemType>.Instance);
        foreach (var type in Enum.GetValues<GameItemType>().Order())
        {
            // The arms are tried from the top, so the throwing arm is reached only by types not
            // named above it. A type numbered after AdTicket must be given an arm, or this
            // constructor fails; an unnamed type up to AdTicket gets the default range from 0 up.
            providers[type] = type switch
            {
                GameItemType.NoAds or GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.EventSeasonPass =>
                    singleFactory.Create(type),
                GameItemType.CollectibleCard => cardFactory.Create(),
                GameItemType.ComponentBoost => componentBoostFactory.Create(),
                GameItemType.AvatarCustomization => avatarCustomizationFactory.Create(),
                > GameItemType.AdTicket => throw new ArgumentOutOfRangeException(nameof(type), type,
                    $"No MaxAmountProvider defined for GameItem {type}"),
                _ => defaultFactory.Create(type),
            };
        }
        _providers = providers;
    }

    /// <summary>
    /// A number cast to the enum without being a defined value has no entry and throws
    /// KeyNotFoundException.
    /// </summary>
    public double GetMinAmount(GameItemType gameItemType, int subType) => _providers[gameItemType].GetMinAmount(subType);

    public double GetMaxAmount(GameItemType gameItemType, int subType) => _providers[gameItemType].GetMaxAmount(subType);
}
