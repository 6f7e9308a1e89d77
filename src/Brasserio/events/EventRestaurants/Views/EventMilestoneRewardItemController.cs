/*
 * Keeps one reward marker in step with one milestone. Three sources are merged into a single
 * signal, and each signal runs Refresh, which redraws the whole marker from the milestone's
 * current values instead of applying the change that came in. The subscription belongs to the
 * injected disposer, so nobody has to hold the controller.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Shows a milestone's reward on its marker, again whenever the reward, its reaching or its season points change.</summary>
public sealed class EventMilestoneRewardItemController : AbstractDisposableFeature
{
    private readonly IEventMilestoneProvider _milestone;
    private readonly EventMilestoneRewardItemView _view;

    public EventMilestoneRewardItemController(IEventMilestoneProvider milestone, EventMilestoneRewardItemView view, IDisposer disposer)
    {
        // Both fields are set before the subscription, because reactive properties emit their
        // current value on subscribing and Refresh then runs inside this constructor.
        _milestone = milestone;
        _view = view;
        Inject(disposer);
        Observable.Merge(milestone.SeasonPoints.AsUnitObservable(), milestone.IsCompleted.AsUnitObservable(), milestone.OnMilestoneUpdated)
            .Subscribe(this, static (_, controller) => controller.Refresh()).AddTo(Disposer);
    }

    private void Refresh()
    {
        var reward = _milestone.RewardItem;
        switch (reward.GameItemType)
        {
            case GameItemType.Gems:
                _view.ShowIcon("Gem");
                break;
            case GameItemType.CollectibleCard:
                _view.ShowPicture(UiSprite.Picture("Card", RarityColour(((CardId)reward.SubType).ToRarity())));
                break;
            // Everything that is neither gems nor a card is drawn as a chest, and its amount is
            // blanked below.
            default:
                _view.ShowPicture(UiSprite.Picture("Chest", Palette.LegendaryLight));
                break;
        }
        _view.RewardAmountText = reward.GameItemType is GameItemType.Gems or GameItemType.CollectibleCard
            ? LocalizationService.PlusAmount((int)reward.Amount)
            : "";
        _view.RequiredAmountText = LocalizationService.MinifiedCashAmountWithIcon(_milestone.RequiredAmount);
        _view.ShowCheckMark = _milestone.IsCompleted.CurrentValue;
        _view.Reached = _milestone.IsCompleted.CurrentValue;
        _view.ShowGlow = reward.GameItemType == GameItemType.CollectibleCard;
        var points = _milestone.SeasonPoints.CurrentValue;
        _view.ShowSeasonPoints = points > 0;
        // The text is written only for a positive amount; at 0 the badge is hidden and keeps its
        // old text.
        if (points > 0) _view.SeasonPointsText = LocalizationService.PlusAmount(points);
    }

    private static Rgba RarityColour(CardRarity rarity) => rarity switch
    {
        CardRarity.Common => Palette.CommonLight,
        CardRarity.Rare => Palette.RareLight,
        CardRarity.Epic => Palette.EpicLight,
        _ => Palette.LegendaryLight,
    };
}
