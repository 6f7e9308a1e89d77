using Brasserio.Features.ChestShop;
using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Tells once how much an ended event earned. Inside the event it waits only for the reward screens, then closes every
/// panel and shows; outside it waits for no panel to be open, and an event that earned nothing ends unseen there.
/// Closing the pop-up inside takes the player to the Diner.
/// </summary>
public sealed class EventEndPopupModel : AbstractDisposableFeature, IEventEndPopupModifier
{
    public const int DelayFrames = 4;
    public static readonly TimeSpan ContinueDelay = TimeSpan.FromSeconds(3.5);

    // What the end waits for inside the event: the reward screens, the pop-ups that pay, and the chest being bought.
    private static readonly Type[] BlockingPanels =
        [typeof(IEventPopUp), typeof(IRewardFeedbackPanel), typeof(IChestShopPanel), typeof(IGiftBoxPanel), typeof(IIdleCashPanel)];

    private readonly bool _isInEvent;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly ILastEventRestaurantProvider _last;
    private readonly IPanelManagementService _panels;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<bool> _shouldDisplay;
    private readonly ReactiveProperty<bool> _canContinue;
    private readonly Subject<Unit> _displayPopup;
    private readonly SerialDisposable _continueTimer;

    public EventEndPopupModel(IRestaurantCollectionModifier restaurants, ILastEventRestaurantProvider last, IPanelManagementService panels, FrameProvider frames,
        TimeProvider clock)
    {
        _isInEvent = restaurants.CurrentRestaurantId.CurrentValue.IsEvent();
        _restaurants = restaurants;
        _last = last;
        _panels = panels;
        _clock = clock;
        _shouldDisplay = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _canContinue = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _displayPopup = new Subject<Unit>().AddTo(Disposer);
        _continueTimer = new SerialDisposable().AddTo(Disposer);
        last.LastEventRestaurantPersistence.Subscribe(this, static (_, model) => model.UpdateShouldDisplayPopup()).AddTo(Disposer);
        _shouldDisplay.AsUnitObservable().Merge(panels.OnPanelClosed.AsUnitObservable())
            .Where(this, static (_, model) => model._shouldDisplay.Value)
            .DelayFrame(DelayFrames, frames)
            .Subscribe(this, static (_, model) => model.OnShouldDisplayPopup()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanContinue => _canContinue;
    public Observable<Unit> DisplayPopup => _displayPopup;

    public void OnEndPopupOpen()
    {
        if (_last.LastEventRestaurantPersistence.CurrentValue is { } last) last.MetaPersistence.HasSeenEventEndedPopup.Value = true;
        UpdateShouldDisplayPopup();
    }

    public void OnEndPopupClose()
    {
        if (_isInEvent) _restaurants.SwitchTo(RestaurantId.Diner, SwitchReason.EventEnded);
    }

    private void UpdateShouldDisplayPopup()
    {
        _shouldDisplay.Value = false;
        if (_last.LastEventRestaurantPersistence.CurrentValue is not { } last || last.MetaPersistence.HasSeenEventEndedPopup.Value) return;
        if (!_isInEvent && _last.CashGained.CurrentValue <= 0)
        {
            last.MetaPersistence.HasSeenEventEndedPopup.Value = true;
            return;
        }
        _shouldDisplay.Value = true;
    }

    private void OnShouldDisplayPopup()
    {
        // Asked again: the pop-up may have opened, and been seen, in the frames between.
        if (!_shouldDisplay.Value) return;
        if (_isInEvent)
        {
            if (_panels.IsPanelOpen(BlockingPanels)) return;
            if (_panels.IsAnyPanelOpen.CurrentValue) _panels.CloseAllPanels();
        }
        else if (_panels.IsAnyPanelOpen.CurrentValue) return;
        _canContinue.Value = false;
        _displayPopup.OnNext(Unit.Default);
        _continueTimer.Disposable = Observable.Timer(ContinueDelay, _clock).Subscribe(_canContinue, static (_, can) => can.Value = true);
    }
}
