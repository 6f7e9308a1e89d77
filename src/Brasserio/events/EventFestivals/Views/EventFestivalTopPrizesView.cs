using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The festival's grand prize: one item per reward variant, of which the panel shows the festival's own.</summary>
public sealed class EventFestivalTopPrizesView
{
    // Each variant's exclusive avatar outfit, and the gems of the fallback once every outfit is owned.
    private static readonly (EventFestivalRewardVariant Variant, EventFestivalPrizeGlyph Look)[] Looks =
    [
        (EventFestivalRewardVariant.VariantFallback, EventFestivalPrizeGlyph.OfIcon("Gem")),
        (EventFestivalRewardVariant.Variant0, EventFestivalPrizeGlyph.OfPicture("Shirt", Palette.RareLight)),
        (EventFestivalRewardVariant.Variant1, EventFestivalPrizeGlyph.OfPicture("Shirt", Palette.CommonLight)),
        (EventFestivalRewardVariant.Variant2, EventFestivalPrizeGlyph.OfPicture("Shirt", Palette.EpicLight)),
        (EventFestivalRewardVariant.Variant3, EventFestivalPrizeGlyph.OfPicture("Shirt", Palette.LegendaryLight)),
    ];

    private readonly IReadOnlyList<EventFestivalRewardVariantItemView> _topPrizeItems;
    private Dictionary<EventFestivalRewardVariant, EventFestivalRewardVariantItemView>? _byVariant;

    public EventFestivalTopPrizesView(UiNode parent, TweenEngine tweens, EventFestivalBoxAnimationConfig animationConfig)
    {
        Root = parent.Add(new UiNode(nameof(EventFestivalTopPrizesView)) { Size = EventFestivalRewardVariantItemView.Size });
        var items = new List<EventFestivalRewardVariantItemView>();
        foreach (var (variant, look) in Looks)
        {
            var item = new EventFestivalRewardVariantItemView(Root, variant, look, tweens, withAmountText: variant == EventFestivalRewardVariant.VariantFallback,
                animationConfig.EndSortingOrder + 1);
            item.Root.Anchor = Anchors.Centre;
            items.Add(item);
        }
        _topPrizeItems = items;
    }

    /// <summary>For the screens' tests: items of one's own, to see the lookup's rules.</summary>
    internal EventFestivalTopPrizesView(UiNode root, IReadOnlyList<EventFestivalRewardVariantItemView> items)
    {
        Root = root;
        _topPrizeItems = items;
    }

    public UiNode Root { get; }
    public IReadOnlyList<EventFestivalRewardVariantItemView> TopPrizeItems => _topPrizeItems;

    public void ShowTopPrize(EventFestivalRewardVariant rewardVariant, bool showTopPrize)
    {
        foreach (var item in _topPrizeItems) item.IsContainerVisible = showTopPrize && item.RewardVariant == rewardVariant;
    }

    /// <summary>The fallback's gems say how many: the amount of the first top-prize item, whole.</summary>
    public void ShowFallbackAmount(EventFestivalRewardVariant rewardVariant, IReadOnlyList<GameItems.RewardItem> topPrizeItems)
    {
        if (rewardVariant == EventFestivalRewardVariant.VariantFallback && topPrizeItems.Count > 0)
            SetTopPrizeRewardItemText(rewardVariant, Services.Localization.LocalizationService.IntAmount((int)topPrizeItems[0].Amount));
    }

    /// <exception cref="KeyNotFoundException">No item of the variant.</exception>
    public void SetTopPrizeRewardItemText(EventFestivalRewardVariant rewardVariant, string text) => GetTopPrizeItem(rewardVariant).RewardAmountText = text;

    /// <exception cref="KeyNotFoundException">No item of the variant.</exception>
    public EventFestivalRewardVariantItemView GetTopPrizeItem(EventFestivalRewardVariant rewardVariant) => Lookup()[rewardVariant];

    public void ResetTopPrizeVisuals()
    {
        foreach (var item in _topPrizeItems)
        {
            item.ContainerTransform.AnchoredPosition = default;
            item.ContainerTransform.Scale = System.Numerics.Vector2.One;
            item.GlowTransform.Scale = System.Numerics.Vector2.One;
        }
    }

    // Built on first use: two items of one variant fail there, naming it.
    private Dictionary<EventFestivalRewardVariant, EventFestivalRewardVariantItemView> Lookup()
    {
        if (_byVariant is not null) return _byVariant;
        var byVariant = new Dictionary<EventFestivalRewardVariant, EventFestivalRewardVariantItemView>(EnumEquality<EventFestivalRewardVariant>.Instance);
        foreach (var item in _topPrizeItems)
            if (!byVariant.TryAdd(item.RewardVariant, item))
                throw new ArgumentException($"Two top prize items for reward variant: {item.RewardVariant}");
        return _byVariant = byVariant;
    }
}
