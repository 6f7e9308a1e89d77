/*
 * Checks how ServerHelpshiftService polls for unread messages, opens the desk's screens, filters
 * push messages, installs and forwards the language. Each test builds its own HelpshiftRig,
 * normally calls Initialize, then acts through the service, the listener, the push subject or the
 * virtual clock. Results are read from the service's reactive properties and from the calls and
 * errors the rig recorded. Time moves only when a test advances the clock, so counts of polls are
 * exact.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.Firebase;
using Brasserio.Services.Helpshift;

namespace Brasserio.Tests.Platform.Helpshift;

public class HelpshiftServiceTests
{
    [Fact]
    public void The_unread_count_is_asked_for_at_once_and_then_every_five_minutes()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        Assert.Equal(1, rig.CountRequests);

        // The interval is 300 s: nothing at 299, the second request at 300. The next 600 s end at
        // 900 and bring the ticks at 600 and 900, which makes four.
        rig.Clock.AdvanceSeconds(299);
        Assert.Equal(1, rig.CountRequests);
        rig.Clock.AdvanceSeconds(1);
        Assert.Equal(2, rig.CountRequests);
        rig.Clock.AdvanceSeconds(600);
        Assert.Equal(4, rig.CountRequests);
    }

    [Fact]
    public void Opening_the_conversation_clears_the_count_and_starts_the_poll_over()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Listener.SetUnreadMessagesCount(3, fromServer: true);
        rig.Clock.AdvanceSeconds(200);

        rig.Service.ShowConversation();

        Assert.Equal(0, rig.Service.UnreadMessagesCount.CurrentValue);
        // One request from Initialize and one from opening the conversation.
        Assert.Equal(2, rig.CountRequests);
        // The old poll would have ticked at 300 s; the new one ticks 300 s after the conversation.
        rig.Clock.AdvanceSeconds(299);
        // This is 499 s after the start; a surviving old poll would have made it three.
        Assert.Equal(2, rig.CountRequests);
        rig.Clock.AdvanceSeconds(1);
        Assert.Equal(3, rig.CountRequests);
    }

    [Fact]
    public void The_faq_neither_clears_the_count_nor_polls()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Listener.SetUnreadMessagesCount(2, fromServer: true);

        rig.Service.ShowFaq();

        Assert.Equal(2, rig.Service.UnreadMessagesCount.CurrentValue);
        // The single request is the one Initialize made.
        Assert.Equal(1, rig.CountRequests);
        Assert.Contains("ShowFaq", rig.Sdk.Calls);
    }

    [Fact]
    public void Every_screen_carries_the_custom_issue_fields()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Service.ShowFaq();
        rig.Service.ShowConversation();

        // Opened holds the data of both screens. IsType demands exactly this dictionary type, and
        // the key check relies on insertion order: progression info must be added before any other
        // field.
        Assert.All(rig.Sdk.Opened, data =>
        {
            var fields = Assert.IsType<Dictionary<string, object>>(data[ServerHelpshiftService.KeyCustomIssueFields]);
            Assert.Equal(AbstractHelpshiftService.KeyProgressionInfo, fields.Keys.First());
        });
    }

    /// <summary>
    /// The origin is compared with its case, so "Helpshift" is refused. A null row leaves the key
    /// out of the data altogether.
    /// </summary>
    [Theory]
    [InlineData("helpshift", true)]
    [InlineData("Helpshift", false)]
    [InlineData("other", false)]
    [InlineData(null, false)]
    public void Only_push_messages_from_the_desk_reach_it(string? origin, bool handled)
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        // Must come before the message is sent, because the push subject keeps nothing for late
        // subscribers.
        rig.Service.SetupPushNotificationSubscriptions("token-1");
        var data = new Dictionary<string, string> { ["message"] = "A reply" };
        if (origin is not null) data["origin"] = origin;

        rig.Push.Messages.OnNext(new PushMessage(data));

        // A handled message triggers a further count request on top of the one from Initialize, so
        // the badge need not wait for the next poll.
        Assert.Equal(handled ? 2 : 1, rig.CountRequests);
        if (!handled)
        {
            Assert.Empty(rig.Sdk.Pushes);
            return;
        }
        // The message must be handed over once, with its entries intact, the origin included.
        var handed = Assert.Single(rig.Sdk.Pushes);
        Assert.Equal("A reply", handed["message"]);
        Assert.Equal("helpshift", handed["origin"]);
    }

    [Theory]
    [InlineData(true, 0L)]
    [InlineData(false, 5L)]
    public void A_shown_screen_clears_the_count_and_a_hidden_one_leaves_it(bool visible, long expected)
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Listener.SetUnreadMessagesCount(5, fromServer: true);

        // The event enters through the listener as the SDK would raise it, and the service reacts:
        // with visible true the 5 becomes 0, with false it stays 5.
        rig.Listener.HandleHelpshiftEvent(HelpshiftEvents.WidgetToggle, new Dictionary<string, object?> { [HelpshiftEvents.KeyVisible] = visible });

        Assert.Equal(expected, rig.Service.UnreadMessagesCount.CurrentValue);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_reported_count_is_from_the_server_unless_it_came_from_the_cache(bool fromCache, bool fromServer)
    {
        // The service is not initialised, since only the listener's translation of the event is
        // under test.
        using var rig = new HelpshiftRig();
        var heard = new List<UnreadMessagesCountEventData>();
        // The underscore is a real variable here, not a discard, so the subscription lives until
        // the method ends. The extension is called by its full name because the file does not
        // import R3.
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(rig.Listener.OnReceivedUnreadMessagesCount, heard.Add);

        rig.Listener.HandleHelpshiftEvent(HelpshiftEvents.ReceivedUnreadMessageCount,
            new Dictionary<string, object?> { [HelpshiftEvents.KeyCount] = 4L, [HelpshiftEvents.KeyFromCache] = fromCache });

        // Compares count and flag together: the cache flag is inverted, so false in the event
        // becomes true for the server.
        Assert.Equal(new UnreadMessagesCountEventData(4, fromServer), Assert.Single(heard));
    }

    [Fact]
    public void A_count_that_does_not_read_as_a_number_is_ignored()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Listener.SetUnreadMessagesCount(2, fromServer: true);

        // Neither a count given as text nor an event without a name may throw or touch the 2 set
        // above.
        rig.Listener.HandleHelpshiftEvent(HelpshiftEvents.ReceivedUnreadMessageCount, new Dictionary<string, object?> { [HelpshiftEvents.KeyCount] = "many" });
        rig.Listener.HandleHelpshiftEvent(null, new Dictionary<string, object?>());

        Assert.Equal(2, rig.Service.UnreadMessagesCount.CurrentValue);
    }

    [Fact]
    public void A_platform_without_configuration_is_not_installed_and_says_so()
    {
        using var rig = new HelpshiftRig(RuntimePlatform.Windows);
        rig.Service.Initialize();

        rig.Service.Setup();

        Assert.False(rig.Service.Initialized.CurrentValue);
        // Setup does not throw for a platform without an entry; the refusal shows only in this
        // error and in Initialized staying false.
        Assert.Equal("No config set up for Windows, Helpshift will not be initialized", Assert.Single(rig.Log.Errors));
        Assert.DoesNotContain(rig.Sdk.Calls, c => c.StartsWith("Install"));
    }

    [Fact]
    public void A_configured_platform_installs_with_its_entry_and_listener()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();

        rig.Service.Setup();

        Assert.True(rig.Service.Initialized.CurrentValue);
        // The && binds tighter than the ||, so this keeps the Install calls and those Set calls
        // that do not concern the language. Comparing lists also fixes the order: install first,
        // then the listener.
        Assert.Equal(["Install(app_linux, desk.test)", "SetHelpshiftEventsListener"], rig.Sdk.Calls.Where(c => c.StartsWith("Install") || c.StartsWith("Set") && !c.Contains("Language")));
        // The two flags come from the last two arguments of the rig's configuration entry, true
        // and false.
        Assert.Equal(true, rig.Sdk.InstallConfig!["enableInAppNotification"]);
        Assert.Equal(false, rig.Sdk.InstallConfig!["enableLogging"]);
    }

    [Fact]
    public void A_missing_events_listener_is_reported_and_leaves_the_desk_uninstalled()
    {
        using var rig = new HelpshiftRig(withListener: false);
        rig.Service.Setup();

        // The rig does have a Linux entry, yet the message about configuration follows the one
        // about the listener; the list pins both and their order.
        Assert.Equal(["IHelpshiftEventsListener is not setup!", "No config set up for Linux, Helpshift will not be initialized"], rig.Log.Errors);
        Assert.False(rig.Service.Initialized.CurrentValue);
    }

    [Fact]
    public void The_language_goes_to_the_desk_at_once_and_at_every_change()
    {
        using var rig = new HelpshiftRig();
        rig.Service.Initialize();
        rig.Language.Code.Value = "pt-BR";

        // "en" comes from the current value delivered when the service subscribes, "pt-BR" from
        // the change. Setup was not called, so the language does not wait for an install.
        Assert.Equal(["SetSDKLanguage(en)", "SetSDKLanguage(pt-BR)"], rig.Sdk.Calls.Where(c => c.StartsWith("SetSDKLanguage")));
    }
}
