/*
 * Connects the calendar panel to the model. The panel opens when the model publishes a due day, or
 * through OnOpenAsked, passed to the base class, when an opening found none due. Card contents are
 * filled once, while card states follow the model's day and claimable values. The button either
 * opens the gift box panel, whose controller makes the claim, or closes the calendar; the model's
 * feedback signal closes it after a claim.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards.Config;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>Brings the calendar up whenever a day is due, colours its days, and collects through the gift box or continues.</summary>
public sealed class RecurringRewardsPanelController : PanelController<RecurringRewardsPanelView>
{
    private readonly IRecurringRewardsModifier _model;
    private readonly IRecurringRewardsData _data;
    private readonly RecurringRewardsConfig _config;

    public RecurringRewardsPanelController(Lazy<RecurringRewardsPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IRecurringRewardsModifier model, IRecurringRewardsData data, RecurringRewardsConfig config)
        : base(view, panelOpenStrategy, openPanelService, disposer, model.OnOpenAsked)
    {
        _model = model;
        _data = data;
        _config = config;
        // The model publishes the day before the claimable flag, so the new day is already in
        // place when this opens the panel. Each evaluation publishes again, so a day still due
        // reopens it.
        model.IsClaimable.Where(claimable => claimable).Subscribe(_ => Open()).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.DailyRewardsTitle();
        View.DescriptionText = LocalizationService.DailyRewardsDescription(_model.MaxDay);
        View.ReturnLaterText = LocalizationService.DailyRewardReturnTomorrow();
        // Card i stands for day MinDay + i, so the view must have no more cards than there are
        // days; a day without data throws.
        for (var i = 0; i < View.Rewards.Count; i++) View.Rewards[i].ShowRewards(_data.GetRewardItemsForDay(_model.MinDay + i));
        // Both values decide how a card looks, so either change redraws. Subscribing also delivers
        // the current value at once, which gives the cards their first state.
        _model.CurrentDay.Subscribe(_ => UpdateItems()).AddTo(Disposer);
        _model.IsClaimable.Subscribe(_ => UpdateItems()).AddTo(Disposer);
        View.OnClaimButton.Subscribe(_ => ClaimButtonClicked()).AddTo(Disposer);
        _model.OnFeedbackComplete.Subscribe(_ => Close(true)).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // Read once per opening; a claim made while the panel is open does not change the button
        // text or the hint.
        var due = _model.IsClaimable.CurrentValue;
        View.ActionButtonText = due ? LocalizationService.Collect() : LocalizationService.Continue();
        View.IsReturnLaterShown = !due;
    }

    private void UpdateItems()
    {
        var current = _model.CurrentDay.CurrentValue;
        var due = _model.IsClaimable.CurrentValue;
        for (var i = 0; i < View.Rewards.Count; i++)
        {
            var day = _model.MinDay + i;
            var item = View.Rewards[i];
            item.DayText = LocalizationService.DailyRewardDay(day);
            // With current day 3, days 1 and 2 are ticked while it is due, and day 3 as well once
            // it is claimed.
            item.IsCollected = day < current || (day == current && !due);
            // The current day keeps its active colours after the claim; only the tick tells the
            // two states apart.
            item.SetColours(_config.For(day == _model.MaxDay, day == current));
        }
    }

    private void ClaimButtonClicked()
    {
        // No claim is made here, so the day stays due until the gift box panel collects it.
        if (!_model.IsClaimable.CurrentValue) Close(true);
        else OpenPanelService.OpenPanel<RecurringRewardsAnimatedPanelView>();
    }
}
