using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.PermanentIncomeBoost;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// What the event chest can give besides cards: the event's card-gain boost, idle-time extension and income boost. A
/// restaurant whose items lack one (the event restaurant holds no card-gain boost of its own) has none of it to show.
/// </summary>
public sealed record EventChestBonusItems(double? CardGainFactor, double? IdleSeconds, double? IncomeFactor)
{
    /// <summary>The sub type of the event's own items.</summary>
    public const int EventSubType = 100;

    public static EventChestBonusItems From(IGameItemCollectionProvider items) => new(
        Item<ICardGainBoostGameItemProvider>(items, GameItemType.CardGainBoost)?.Factor,
        Item<IIdleTimeGameItemProvider>(items, GameItemType.IdleTime)?.Seconds,
        Item<IIncomeBoostGameItemProvider>(items, GameItemType.IncomeBoost)?.Factor);

    /// <summary>The text of a bonus, or none where the restaurant has no such item.</summary>
    public static string Text(double? value, Func<double, string> text) => value is { } v ? text(v) : "";

    private static T? Item<T>(IGameItemCollectionProvider items, GameItemType type) where T : class =>
        !items.Contains(type, EventSubType) ? null
            : items.Item(type, EventSubType) as T ?? throw new InvalidOperationException($"The game item {type} {EventSubType} is no {typeof(T).Name}.");
}
