/*
 * Drives the IAP store layer frame by frame through a StoreLayerKit and checks what it publishes,
 * confirms and logs. The store in the kit answers when a test calls Succeed, Fail, Approve or
 * Refuse, and waiting is played out with Frame and Frames, so the order of these calls is the
 * scenario itself. An approved purchase is queued, published as the head, taken by a subscriber
 * and then confirmed, and the next one follows only when the head is confirmed or set aside.
 * Pending on the kit records what was published, and Confirmed on the store what was closed.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Logging;
using Brasserio.Services.IapClient;
using Brasserio.Tests.Support;
using Brasserio.Services.StorePlugin;
using R3;
using static Brasserio.Tests.Shop.IapClient.StoreLayerKit;

namespace Brasserio.Tests.Shop.IapClient;

public class StoreLayerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the queue, the log and the
    /// simulated time start afresh, and Dispose ends them with the test.
    /// </summary>
    private readonly StoreLayerKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void Nothing_is_tried_offline_and_the_first_try_comes_on_the_first_connected_frame()
    {
        // Frames takes seconds, Frame advances a single frame. The count stays at zero here
        // because the network starts disconnected.
        _kit.Frames(30);
        Assert.Equal(0, _kit.Store.Initializations);

        _kit.Network.Connected.Value = true;
        _kit.Frame();

        Assert.Equal(1, _kit.Store.Initializations);
    }

    [Fact]
    public void A_failed_initialisation_is_tried_again_after_five_seconds_and_never_while_one_runs()
    {
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        _kit.Store.Fail(InitializationFailureReason.PurchasingUnavailable);
        // The wait is pinned from both sides: at 4.9 seconds there is still one attempt, and 0.2
        // more makes 5.1 and brings the second.
        _kit.Frames(4.9);
        Assert.Equal(1, _kit.Store.Initializations);
        _kit.Frames(0.2);
        Assert.Equal(2, _kit.Store.Initializations);
        // Expected while the server is away or the player not yet known: a warning, not an error.
        Assert.Empty(_kit.Logger.Errors);
        Assert.Single(_kit.Logger.Entries, e => e is { Level: LogLevel.Warning, Message: "[IAP] The store could not open yet (PurchasingUnavailable); it is tried again." });

        // The second attempt gets no answer for a while: no third starts meanwhile.
        _kit.Frames(20);
        // Twenty seconds would hold several five-second waits, so a count of 2 shows that the wait
        // does not run while an attempt is unanswered.
        Assert.Equal(2, _kit.Store.Initializations);
        _kit.Store.Succeed();
        // Success ends the retries for good: thirty more seconds add no attempt.
        _kit.Frames(30);
        Assert.Equal(2, _kit.Store.Initializations);
    }

    [Fact]
    public void The_store_failing_to_open_is_warned_once_until_it_opens_and_again_when_it_fails_after_that()
    {
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        // Each round fails the running attempt and waits 5.1 seconds, long enough for the next one
        // to start, so four failures reach the logger and one warning comes out.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            _kit.Store.Fail(InitializationFailureReason.PurchasingUnavailable);
            _kit.Frames(5.1);
        }
        Assert.Single(_kit.Logger.Entries, e => e.Level == LogLevel.Warning);

        // The logger is driven directly here, with its own recorder. The success between the two
        // failures makes the second one count as new, which gives two warnings instead of one.
        var opened = new RecordingLogger();
        var logger = new IapLogger(opened);
        logger.InitializedFailed(InitializationFailureReason.PurchasingUnavailable);
        logger.InitializedSuccessfully();
        logger.InitializedFailed(InitializationFailureReason.PurchasingUnavailable);
        Assert.Equal(2, opened.Entries.Count(e => e.Level == LogLevel.Warning));
        // A store that knows no products is set up wrong: that one is an error.
        logger.InitializedFailed(InitializationFailureReason.NoProductsAvailable);
        // The whole error list is compared, so it also shows that the two PurchasingUnavailable
        // failures above left no error.
        Assert.Equal(["[IAP] Initialization failed due to NoProductsAvailable!"], opened.Errors);
    }

    [Fact]
    public void Offline_after_a_failure_nothing_is_tried_until_the_network_is_back()
    {
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        _kit.Store.Fail(InitializationFailureReason.NoProductsAvailable);
        _kit.Network.Connected.Value = false;
        // The five-second wait runs out several times over while offline, and still no attempt is
        // made.
        _kit.Frames(20);
        Assert.Equal(1, _kit.Store.Initializations);

        _kit.Network.Connected.Value = true;
        // Allows a full wait after reconnecting, so the test holds whether the retry comes at once
        // or only after another five seconds.
        _kit.Frames(5.1);
        Assert.Equal(2, _kit.Store.Initializations);
    }

    [Fact]
    public void Before_the_store_answered_a_purchase_throws_and_a_price_is_the_loading_text()
    {
        // Purchase and price differ before initialization: buying throws, so callers must look at
        // IsInitialized first, while reading a price gives a placeholder that can be shown.
        var error = Assert.Throws<InvalidOperationException>(() => _kit.Service.Purchase(IapId.NoAds));
        Assert.Equal("IapService Is not yet initialized!", error.Message);
        Assert.Equal("Loading...", _kit.Prices.GetLocalizedPrice((int)IapId.NoAds));
        Assert.False(_kit.Prices.IsAvailable.CurrentValue);

        _kit.Ready();

        Assert.True(_kit.Service.IsInitialized.CurrentValue);
        Assert.Equal("$4.99", _kit.Prices.GetLocalizedPrice((int)IapId.NoAds));
    }

    [Fact]
    public void An_approval_before_the_game_scene_starts_is_published_one_frame_after_the_start()
    {
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        _kit.Store.Succeed();
        // Pending tells the store to keep the transaction open until it is confirmed later, so a
        // purchase that arrives before the game can grant it is not closed.
        Assert.Equal(PurchaseProcessingResult.Pending, _kit.Store.Approve(Gems, "t1"));
        _kit.Frames(10);
        Assert.Empty(_kit.Pending);

        _kit.SceneStart.Publish(Unit.Default);
        // The start signal publishes nothing by itself, so a listener that subscribes in answer to
        // it is in place before the next frame delivers the purchase.
        Assert.Empty(_kit.Pending);
        _kit.Frame();

        Assert.Equal("t1", Assert.Single(_kit.Pending).TransactionId);
    }

    [Fact]
    public void Two_approvals_are_published_in_order_and_a_repeated_report_is_ignored()
    {
        _kit.Ready();
        _kit.Store.Approve(NoAds, "a");
        _kit.Store.Approve(Gems, "b");
        // The store reports transaction a again while it is still the head. If it were queued
        // twice, a third entry would follow b below.
        _kit.Store.Approve(NoAds, "a");
        _kit.Frames(0.5);
        // Half a second passes and b is still held back, because only the head is published until
        // it is confirmed.
        var first = Assert.Single(_kit.Pending);

        _kit.Service.Confirm(first);
        _kit.Frame();
        Assert.Equal(["a", "b"], _kit.Pending.Select(p => p.TransactionId));
        _kit.Service.Confirm(_kit.Pending[1]);
        _kit.Frames(1);

        Assert.Equal(2, _kit.Pending.Count);
        Assert.Equal(["a", "b"], _kit.Store.Confirmed);
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public void Confirming_a_purchase_that_is_not_the_head_logs_the_mismatch_and_changes_nothing()
    {
        _kit.Ready();
        _kit.Store.Approve(NoAds, "a");
        _kit.Frame();
        _kit.Pending[0].Take();
        _kit.Store.Approve(Gems, "b");
        // Builds a purchase for b by hand while a is the head. Confirm must compare it with the
        // head, otherwise the wrong transaction would be closed.
        var stranger = new Services.IapClient.PendingPurchase(new Services.IapClient.ProductWrapper(
            _kit.Store.Products.Single(p => p.StoreSpecificId == Gems).Delivered("b", "r")));

        _kit.Service.Confirm(stranger);

        Assert.Contains("[IAP] Latest Pending Purchase (brasserio.noads) does not match provided Pending Purchase to confirm (brasserio.gempack_1)!", _kit.Logger.Errors);
        Assert.Empty(_kit.Store.Confirmed);
        // The mismatch left the queue intact: the true head can still be confirmed, and b is
        // published on the next frame.
        _kit.Service.Confirm(_kit.Pending[0]);
        _kit.Frame();
        Assert.Equal("b", _kit.Pending[^1].TransactionId);
    }

    /// <summary>
    /// The second argument is the full list of warnings expected: none for a cancel by the player,
    /// one for a declined payment. Neither may log an error.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, new string[0])]
    [InlineData(PurchaseFailureReason.PaymentDeclined,
        new[] { "[IAP] Purchasing 'brasserio.noads' failed due to: PaymentDeclined" })]
    public void A_failed_purchase_is_one_warning_a_cancel_no_more_than_a_line_the_flag_clears_and_nothing_is_granted(PurchaseFailureReason reason, string[] warnings)
    {
        _kit.Ready();
        _kit.Service.Purchase(IapId.NoAds);
        Assert.True(_kit.Service.IsPurchaseInProgress.CurrentValue);
        Assert.Equal([NoAds], _kit.Store.Initiated);

        _kit.Store.Refuse(NoAds, reason);
        _kit.Frames(1);

        Assert.Empty(_kit.Logger.Errors);
        Assert.Equal(warnings, _kit.Logger.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
        Assert.False(_kit.Service.IsPurchaseInProgress.CurrentValue);
        Assert.Empty(_kit.Pending);
    }

    [Fact]
    public void The_purchase_in_progress_ends_only_with_the_purchase_that_started_it()
    {
        _kit.Ready();
        _kit.Store.Approve(Gems, "old");
        _kit.Frame();
        _kit.Service.Purchase(IapId.NoAds);

        // An older delivery of another product completes while the player is in the store's dialog.
        _kit.Pending[0].Take();
        _kit.Service.Confirm(_kit.Pending[0]);
        // Neither the confirmation nor the refusal of Gems may clear the flag, since the running
        // purchase is for NoAds.
        _kit.Store.Refuse(Gems, PurchaseFailureReason.DuplicateTransaction);
        Assert.True(_kit.Service.IsPurchaseInProgress.CurrentValue);

        _kit.Store.Approve(NoAds, "new");
        _kit.Frame();
        _kit.Pending[^1].Take();
        _kit.Service.Confirm(_kit.Pending[^1]);
        Assert.False(_kit.Service.IsPurchaseInProgress.CurrentValue);
    }

    [Fact]
    public void A_head_nobody_takes_is_set_aside_unconfirmed_after_its_frame_and_the_queue_moves_on()
    {
        _kit.Ready();
        // The subscriber of the kit still records each purchase but no longer takes it, which is
        // what gets a head set aside.
        _kit.Takes = false;
        _kit.Store.Approve(NoAds, "ignored");
        _kit.Store.Approve(Gems, "next");
        _kit.Frame();
        _kit.Frame();
        _kit.Frame();

        Assert.Equal(["ignored", "next"], _kit.Pending.Select(p => p.TransactionId));
        // Setting aside is not confirming: the transaction stays open at the store and the error
        // names it.
        Assert.Empty(_kit.Store.Confirmed);
        Assert.Contains(_kit.Logger.Errors, e => e.Contains("transaction ignored") && e.Contains("unconfirmed"));
    }

    [Fact]
    public void Between_two_game_scopes_nobody_listens_and_the_head_waits_for_the_next_scopes_models()
    {
        _kit.Ready();
        // Removes the only listener. A head that nobody could see is kept waiting, unlike one that
        // a listener saw and did not take.
        _kit.Listening.Dispose();

        _kit.Store.Approve(NoAds, "a");
        _kit.Frames(2);
        var next = new List<string>();
        _kit.Service.OnPurchasePending.Subscribe(p =>
        {
            p.Take();
            next.Add(p.TransactionId);
        });
        _kit.Frames(1);

        Assert.Equal(["a"], next);
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public void Models_built_early_in_the_frame_after_the_head_was_published_see_it_before_it_is_set_aside()
    {
        _kit.Ready();
        _kit.Listening.Dispose();
        _kit.Store.Approve(Gems, "a");
        var next = new List<string>();
        // A game scope built inside a frame: its models' first frame is the next one.
        _kit.EarlyInFrame = () =>
        {
            // The hook clears itself on its first call, so the models subscribe once and not again
            // in each later frame.
            _kit.EarlyInFrame = null;
            _kit.Service.OnPurchasePending.Subscribe(p =>
            {
                p.Take();
                next.Add(p.TransactionId);
            });
        };
        // Three sixtieths of a second, just a few frames, so a head that is set aside too early
        // would be missed by the new subscriber.
        _kit.Frames(3 / 60.0);

        Assert.Equal(["a"], next);
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public void A_purchase_of_a_store_id_no_package_is_sold_under_is_logged_and_left_open()
    {
        _kit.Ready();

        // With no package to grant, the answer is still Pending: the transaction stays open, and
        // neither a purchase nor an analytics event goes out.
        var answer = _kit.Store.Approve("brasserio.retired_pack", "x");
        _kit.Frames(1);

        Assert.Equal(PurchaseProcessingResult.Pending, answer);
        Assert.Empty(_kit.Pending);
        Assert.Empty(_kit.Events);
        Assert.Contains(_kit.Logger.Errors, e => e.Contains("brasserio.retired_pack") && e.Contains("unconfirmed"));
    }

    [Fact]
    public void The_pre_registration_reward_sends_no_analytics_event_but_is_published()
    {
        _kit.Ready();

        _kit.Store.Approve(PreRegistration, "p");
        _kit.Frame();

        Assert.Empty(_kit.Events);
        Assert.Equal("p", Assert.Single(_kit.Pending).TransactionId);
    }

    [Fact]
    public void A_subscriber_that_comes_later_still_receives_the_current_purchase_once()
    {
        _kit.Ready();
        _kit.Store.Approve(NoAds, "a");
        _kit.Frame();
        _kit.Pending[0].Take();
        var late = new List<string>();

        // Subscribing late replays the current head. The second of frames that follows shows it is
        // not sent again each frame.
        _kit.Service.OnPurchasePending.Subscribe(p => late.Add(p.TransactionId));
        _kit.Frames(1);

        Assert.Equal(["a"], late);
    }

    [Fact]
    public void Flushing_before_the_game_takes_purchases_hands_each_over_and_confirms_none_its_taker_has_not()
    {
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        _kit.Store.Succeed();
        _kit.Store.Approve(NoAds, "a");
        _kit.Store.Approve(Gems, "b");
        _kit.Frames(1);
        Assert.Empty(_kit.Pending);

        // SceneStart is never published in this test, so the flush alone releases the queue. It
        // still hands over one at a time: b appears only after a is confirmed.
        _kit.Handler.FlushPendingPurchases();
        _kit.Frames(1);
        Assert.Equal(["a"], _kit.Pending.Select(p => p.TransactionId));
        Assert.Empty(_kit.Store.Confirmed);
        _kit.Service.Confirm(_kit.Pending[0]);
        _kit.Frame();
        _kit.Service.Confirm(_kit.Pending[1]);
        _kit.Frames(1);

        Assert.Equal(["a", "b"], _kit.Store.Confirmed);
        Assert.Equal(0, _kit.Handler.CountQueued(Gems));
    }

    [Fact]
    public void A_flushed_purchase_nobody_takes_goes_back_to_the_store_unconfirmed()
    {
        _kit.Takes = false;
        _kit.Network.Connected.Value = true;
        _kit.Frame();
        _kit.Store.Succeed();
        _kit.Store.Approve(Gems, "a");
        var setAside = new List<string>();
        // Subscribed before the flush, so that the set-aside notice cannot go by unheard.
        _kit.Handler.OnPurchaseSetAside.Subscribe(p => setAside.Add(p.TransactionId));

        _kit.Handler.FlushPendingPurchases();
        _kit.Frames(1);

        Assert.Equal(["a"], setAside);
        Assert.Empty(_kit.Store.Confirmed);
    }
}
