using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// The row of what a run has won: one slot per kind of prize, in the order the kinds came, each with its running total.
/// It has a slot for every kind a run can collect; a prize that still finds none is counted on the last slot, so the
/// run never waits for a slot that does not come.
/// </summary>
public sealed class EventFestivalRewardPrizesView
{
    public const string NoFreeSlotError = "No more free reward prize items available, check if prefab has enough nested reward item prefabs";
    public static readonly Vector2 SlotSize = new(88f, 88f);

    private readonly ILogger _logger;
    private readonly EventFestivalRewardPrizeItemView[] _rewardPrizeItems;

    public EventFestivalRewardPrizesView(UiNode parent, EventFestivalBoxAnimationConfig animationConfig, TweenEngine tweens, ILogger logger,
        int slots = EventFestivalRewardsConfig.PrizeRowSlots)
    {
        _logger = logger;
        var width = slots * SlotSize.X + (slots - 1) * Theme.Spacing;
        Root = parent.Add(new UiNode(nameof(EventFestivalRewardPrizesView)) { Size = new(width, SlotSize.Y) });
        _rewardPrizeItems = new EventFestivalRewardPrizeItemView[slots];
        for (var i = 0; i < slots; i++)
        {
            var x = -width / 2f + SlotSize.X / 2f + i * (SlotSize.X + Theme.Spacing);
            Root.Add(new UiImage("Socket" + i, UiSprite.Rounded(Palette.PanelBorder.WithAlpha(0.6f), Theme.Corner))
                { Anchor = Anchors.Centre, Size = SlotSize, Position = new(x, 0f), RaycastTarget = false });
            var slot = new EventFestivalRewardPrizeItemView(Root, "Slot" + i, SlotSize, animationConfig, tweens);
            slot.Root.Anchor = Anchors.Centre;
            slot.Root.Position = new(x, 0f);
            _rewardPrizeItems[i] = slot;
        }
        ResetRewardPrizes();
    }

    public UiNode Root { get; }

    public IReadOnlyList<EventFestivalRewardPrizeItemView> RewardPrizeItems => _rewardPrizeItems;

    public void ResetRewardPrizes()
    {
        foreach (var slot in _rewardPrizeItems)
        {
            slot.IsItemContainerVisible = false;
            slot.AreItemsVisible = false;
            slot.IsGameOverVisible = false;
            slot.ExtraCount = 0;
            slot.ResetIsFree();
        }
    }

    /// <summary>
    /// The slot of the prize's kind, else the first free one, with the icon set (and the amount, when asked); the caller
    /// shows the icon and amount once the prize has landed. A prize with no slot left is logged and counted on the last
    /// slot, which is returned as its place.
    /// </summary>
    public EventFestivalRewardPrizeItemView? TryAddRewardPrize(RewardItem rewardItem, EventFestivalPrizeGlyph icon, bool updateText)
    {
        var slot = SlotOfKind(rewardItem) ?? FirstFree();
        if (slot is null)
        {
            _logger.Error(NoFreeSlotError);
            if (_rewardPrizeItems.Length == 0) return null;
            var last = _rewardPrizeItems[^1];
            last.ExtraCount++;
            return last;
        }
        if (slot.IsFree) slot.SetGameItem(rewardItem.GameItemType, rewardItem.SubType, isFree: false);
        slot.IconSprite = icon;
        slot.IsItemContainerVisible = true;
        slot.IsGameOverVisible = false;
        slot.IconMaterial = null;
        if (updateText) slot.AmountText = LocalizationService.EventFestivalRewardPrizes(rewardItem.GameItemType, rewardItem.Amount);
        return slot;
    }

    /// <summary>Empties the row and shows the prizes in it at once, each marked lost or not; the slots they took, once each.</summary>
    public IReadOnlyList<EventFestivalRewardPrizeItemView> ShowRewardPrizes(IEnumerable<RewardItem> items, EventFestivalRewardsConfig config, bool lost)
    {
        ResetRewardPrizes();
        var shown = new List<EventFestivalRewardPrizeItemView>();
        foreach (var item in items)
        {
            if (TryAddRewardPrize(item, config.GetRewardSprite(item.GameItemType, item.SubType), updateText: true) is not { } slot) continue;
            slot.IsGameOverVisible = lost;
            slot.AreItemsVisible = true;
            if (!shown.Contains(slot)) shown.Add(slot);
        }
        return shown;
    }

    /// <summary>After a continue: the prizes are the run's again.</summary>
    public void SetContinueState()
    {
        foreach (var slot in _rewardPrizeItems)
        {
            slot.IsGameOverVisible = false;
            slot.IconMaterial = null;
        }
    }

    /// <summary>Every slot bounces, then is marked lost and turns grey.</summary>
    public void PlayRewardPrizesGameOverAnimation(UiMaterial grayscaleMaterial)
    {
        foreach (var slot in _rewardPrizeItems)
        {
            var bounce = slot.PlayBounceTween();
            void Lost()
            {
                bounce.Completed -= Lost;
                slot.IsGameOverVisible = true;
                slot.IconMaterial = grayscaleMaterial;
            }
            bounce.Completed += Lost;
        }
    }

    private EventFestivalRewardPrizeItemView? SlotOfKind(RewardItem item)
    {
        foreach (var slot in _rewardPrizeItems)
            if (!slot.IsFree && slot.GameItemType == item.GameItemType && slot.SubType == item.SubType) return slot;
        return null;
    }

    private EventFestivalRewardPrizeItemView? FirstFree()
    {
        foreach (var slot in _rewardPrizeItems)
            if (slot.IsFree) return slot;
        return null;
    }
}
