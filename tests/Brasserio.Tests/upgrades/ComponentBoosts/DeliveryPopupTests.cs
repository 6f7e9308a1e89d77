/*
 * Checks when the pop-up for arrived deliveries is opened, queued or held back, and which delivery
 * it offers for claiming. Popup joins the real model and controller to a DeliveryFixture and to
 * Panels, which records panel requests in lists instead of showing anything. A test orders
 * deliveries, advances the clock to let them arrive, then claims through the model or closes the
 * pop-up. After a close it takes one more frame until the pop-up is queued again.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Reactive;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class DeliveryPopupTests
{
    private const ComponentBoostId Tables = ComponentBoostId.Tables;
    private const ComponentBoostId Seats = ComponentBoostId.Seats;

    // The model with its pop-up's controller, which opens or queues the pop-up as the model asks; no view is made.
    private static ComponentBoostUpgradeDeliveryPopupModel Popup(DeliveryFixture f, Panels panels)
    {
        var popup = new ComponentBoostUpgradeDeliveryPopupModel(f.Upgrades, panels, f.Dispatcher);
        popup.Inject(f.Disposer);
        // The controller is in place before Initialize, so it can answer what the model asks for
        // at its start. The Lazy throws if anything asks for the view, which keeps these tests
        // free of UI.
        _ = new ComponentBoostUpgradeDeliveryPopupController(new Lazy<ComponentBoostUpgradeDeliveryPopupView>(() => throw new InvalidOperationException("no view")),
            new JournalPanelStrategy([]), panels, f.Disposer, popup, f.Boosts, DefaultComponentBoostVisuals.Upgrade());
        popup.Initialize();
        return popup;
    }

    [Fact]
    public void Two_deliveries_arriving_together_wait_in_record_order_and_each_claim_takes_one()
    {
        using var f = new DeliveryFixture(100, 100, [(Tables, 0), (Seats, 0)]);
        var panels = new Panels();
        var popup = Popup(f, panels);
        f[Seats].TryStart();
        f[Tables].TryStart();

        f.Advance(60);

        // Two arrivals bring a single pop-up, which works through them one after the other.
        Assert.Equal([typeof(ComponentBoostUpgradeDeliveryPopupView)], panels.Enqueued);
        // Tables was ordered second but stands first in the records, so it is offered first.
        Assert.Same(f[Tables], popup.Current);
        popup.TryClaimCurrent();
        Assert.Equal((1, 0), (f.Level(Tables), f.Level(Seats)));
        // The claim moves on to the next delivery at once, without a frame.
        Assert.Same(f[Seats], popup.Current);

        // Seats is still unclaimed, so closing brings the pop-up back, though only with the next
        // frame.
        panels.Close();
        Assert.Empty(panels.Enqueued);
        f.Frame();
        Assert.Single(panels.Enqueued);
        popup.TryClaimCurrent();
        Assert.Equal((1, 1), (f.Level(Tables), f.Level(Seats)));
        Assert.False(popup.HasClaimableQueued);
        // With nothing left to claim, the call changes no level.
        popup.TryClaimCurrent();
        Assert.Equal((1, 1), (f.Level(Tables), f.Level(Seats)));
    }

    [Fact]
    public void A_delivery_arriving_while_the_catalogue_is_open_shows_the_pop_up_over_it_at_once()
    {
        using var f = new DeliveryFixture(100, 100, [(Seats, 0)]);
        // An open catalogue makes IsPanelOpen answer true, which turns the request from queueing
        // into opening.
        var panels = new Panels { CatalogueOpen = true };
        Popup(f, panels);
        f[Seats].TryStart();

        f.Advance(60);

        Assert.Equal([typeof(ComponentBoostUpgradeDeliveryPopupView)], panels.Opened);
        Assert.Empty(panels.Enqueued);
    }

    [Fact]
    public void A_waiting_pop_up_is_queued_once_however_often_it_is_asked_for()
    {
        using var f = new DeliveryFixture(100, 100, [(Seats, 0)]);
        var panels = new Panels();
        var popup = Popup(f, panels);
        f[Seats].TryStart();
        f.Advance(60);

        popup.TryShowPopUp();
        // Close empties the list, so the one entry at the end is what the next frame adds for the
        // delivery that is still unclaimed.
        panels.Close();
        f.Frame();

        Assert.Single(panels.Enqueued);
    }

    [Fact]
    public void While_switched_off_no_pop_up_shows_and_the_deliveries_wait_for_the_next_panel_close()
    {
        using var f = new DeliveryFixture(100, 100, [(Seats, 0)]);
        var panels = new Panels();
        var popup = Popup(f, panels);
        popup.SetIsEnabled(false);
        f[Seats].TryStart();
        f.Advance(60);
        Assert.Empty(panels.Enqueued);

        // Switching back on does not show the pop-up by itself, not even after a frame. It takes a
        // closing panel and then one more frame.
        popup.SetIsEnabled(true);
        f.Frame();
        Assert.Empty(panels.Enqueued);
        panels.Close();
        Assert.Empty(panels.Enqueued);
        f.Frame();

        Assert.Single(panels.Enqueued);
        Assert.Same(f[Seats], popup.Current);
    }

    [Fact]
    public void A_delivery_claimed_empty_for_a_maxed_boost_leaves_the_queue_and_does_not_come_back_at_the_next_start()
    {
        // Disposed by hand further down, since its records go on into a second fixture.
        var f = new DeliveryFixture(100, 100, [(Seats, 2)]);
        var panels = new Panels();
        var popup = Popup(f, panels);
        f[Seats].TryStart();
        // Raises the boost from 2 to its top level 3 while the delivery to level 3 is still under
        // way.
        f.Boosts[Seats].AddAmount(1);
        f.Advance(180);
        Assert.Same(f[Seats], popup.Current);

        popup.TryClaimCurrent();
        f.Frame();
        Assert.False(popup.HasClaimableQueued);
        f.Dispose();

        // The same records with the boost now at 3. The empty claim has reset the stored times, so
        // nothing is found waiting.
        using var again = new DeliveryFixture(100, 100, [(Seats, 3)], records: f.Records);
        var next = Popup(again, panels);
        again.Frame();
        Assert.False(next.HasClaimableQueued);
    }

    [Fact]
    public void A_delivery_still_waiting_at_the_start_is_queued_again()
    {
        var f = new DeliveryFixture(100, 100, [(Seats, 0)]);
        f[Seats].TryStart();
        f.Advance(60);
        f.Dispose();

        // The delivery ended one minute after Start. The clock has to begin later than that, or
        // the delivery would be running again instead of waiting.
        using var again = new DeliveryFixture(100, 100, [(Seats, 0)], records: f.Records, now: DeliveryFixture.Start.AddMinutes(5));
        var panels = new Panels();
        var popup = Popup(again, panels);
        again.Frame();

        Assert.Same(again[Seats], popup.Current);
        Assert.Single(panels.Enqueued);
    }

    /// <summary>The panel queue and stack as far as the pop-up asks: what was opened or queued, whether the catalogue is open, and closes.</summary>
    private sealed class Panels : IOpenPanelService, IPanelManagementService
    {
        private readonly Subject<Type> _closed = new();
        public List<Type> Opened { get; } = [];
        public List<Type> Enqueued { get; } = [];
        public bool CatalogueOpen { get; set; }

        /// <summary>The queued pop-up was shown and closes.</summary>
        public void Close()
        {
            // Cleared before the announcement, so that whoever reacts to the close finds the
            // pop-up no longer queued and may queue it again.
            Enqueued.Clear();
            _closed.OnNext(typeof(ComponentBoostUpgradeDeliveryPopupView));
        }

        public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Observable.Empty<Unit>();
        public void OpenPanel<TView>() where TView : IPanelView => Opened.Add(typeof(TView));
        public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Enqueued.Add(typeof(TView));
        /// <summary>
        /// Compares the exact view type, while IsQueued also accepts a base type or an interface of
        /// a queued view.
        /// </summary>
        public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => Enqueued.Contains(typeof(TView));
        public bool IsQueued(Type kind) => Enqueued.Any(type => type.IsAssignableTo(kind));
        public void ClearQueue() => Enqueued.Clear();

        /// <summary>
        /// Answers only for the catalogue; any other panel counts as closed, the pop-up included.
        /// </summary>
        public bool IsPanelOpen(params Type[] types) => CatalogueOpen && types.Contains(typeof(IBoostCataloguePanel));
        public Observable<Type> OnPanelClosing => Observable.Empty<Type>();
        public Observable<Type> OnPanelClosed => _closed;
        public Observable<Type> OnPanelOpened => Observable.Empty<Type>();
        /// <summary>
        /// Members that throw are ones the pop-up has no need of here, so using them would show as
        /// an exception.
        /// </summary>
        public void OpenPanel(IPanelView view, bool closeTopMostPanel) => throw new NotSupportedException();
        public void ClosePanel(IPanelView view, bool instantly = false) => throw new NotSupportedException();
        public void CloseAllPanels() => throw new NotSupportedException();
        public IPanelView CloseTopMostPanel(bool instantly = false, Action? callBack = null) => throw new NotSupportedException();
        public IReadOnlyReactiveStack<IPanelView> OpenPanelViews => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; } = new ReactiveProperty<bool>(false);
    }
}
