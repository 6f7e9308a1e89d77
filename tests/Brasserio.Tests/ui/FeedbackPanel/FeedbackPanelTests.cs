/*
 * Runs the feedback panel in a fully booted game, with a counting support desk registered as the
 * support service. Each test opens the panel through the queue, answers it by tap or presses back,
 * and then looks at the panel, the conversation count and the close-game prompt. That prompt
 * serves as the sign that a back press got through.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.FeedbackPanel;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.CloseGame;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Ui.FeedbackPanel;

public sealed class FeedbackPanelTests : IDisposable
{
    private readonly SupportDesk _desk = new();
    private readonly BootedGame _boot;

    public FeedbackPanelTests()
    {
        _boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance<IHelpshiftService>(_desk).ExternallyOwned())],
        });
        _boot.RunUntilInGame();
        _boot.Pump.Step();
    }

    public void Dispose() => _boot.Dispose();

    private Packages.Injection.Scope Game => _boot.GameScope;
    private FeedbackPanelView View => Game.Resolve<FeedbackPanelView>();
    private IPanelManagementService Panels => Game.Resolve<IPanelManagementService>();

    private void OpenPanel()
    {
        Game.Resolve<IOpenPanelService>().EnqueuePanel<FeedbackPanelView>(QueuePriority.Highest);
        _boot.Pump.RunSeconds(0.5);
        // Without this check, the later assertions that the panel is gone would also pass if it
        // had never opened.
        Assert.True(View.Visible);
    }

    private void Escape()
    {
        // The press enters through the game and not the panel, so whatever holds the back button
        // decides where it goes. The half second gives a panel time to open or close before the
        // caller looks.
        _boot.Game.OnBackPressed();
        _boot.Pump.RunSeconds(0.5);
    }

    [Fact]
    public void The_back_button_neither_closes_the_panel_nor_reaches_the_close_game_prompt()
    {
        OpenPanel();

        // Two presses, so that a panel which swallowed only the first would still be caught.
        Escape();
        Escape();

        Assert.True(View.Visible);
        Assert.False(Panels.IsPanelOpen(typeof(CloseGamePanelView)));
        Assert.Equal(0, _desk.Conversations);
    }

    [Fact]
    public void Yes_closes_the_panel_then_opens_the_support_conversation_and_the_back_button_works_again()
    {
        OpenPanel();
        Assert.Equal((LocalizationService.RateUsTitle(), LocalizationService.FeedbackDescription()), (View.TitleText, View.DescriptionText));

        HudTests.Tap(_boot, View.YesButtonNode);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.Equal(1, _desk.Conversations);
        // With the panel gone, the same press now raises the close-game prompt, which shows that
        // the panel's hold on the back button ended with it.
        Escape();
        Assert.True(Panels.IsPanelOpen(typeof(CloseGamePanelView)));
    }

    [Fact]
    public void No_only_closes_the_panel()
    {
        OpenPanel();

        HudTests.Tap(_boot, View.NoButtonNode);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.Equal(0, _desk.Conversations);
    }

    [Fact]
    public void The_panel_s_claim_leaves_a_tutorial_s_switch_off_in_place()
    {
        // The object serves as the identity of whoever switched the button off. Opening and
        // closing the panel must release only the panel's own claim, so Escape stays without
        // effect until the switch-on is made with this same object.
        var tutorial = new object();
        var back = Game.Resolve<IBackButtonService>();
        back.SetIsEnabled(false, tutorial);
        OpenPanel();

        HudTests.Tap(_boot, View.NoButtonNode);
        _boot.Pump.RunSeconds(0.5);
        Escape();
        Assert.False(Panels.IsPanelOpen(typeof(CloseGamePanelView)));

        back.SetIsEnabled(true, tutorial);
        Escape();
        Assert.True(Panels.IsPanelOpen(typeof(CloseGamePanelView)));
    }

    /// <summary>
    /// Only conversations are counted; the other calls do nothing. The service reports itself as
    /// initialized with no unread messages.
    /// </summary>
    private sealed class SupportDesk : IHelpshiftService
    {
        public int Conversations { get; private set; }
        public ReadOnlyReactiveProperty<long> UnreadMessagesCount { get; } = new ReactiveProperty<long>(0);
        public ReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> PushNotificationsInitialized { get; } = new ReactiveProperty<bool>(false);
        public void Setup() { }
        public void SetupPushNotificationSubscriptions(string token) { }
        public void ShowConversation() => Conversations++;
        public void ShowFaq() { }
        public void RequestUnreadMessagesCount(bool shouldFetchFromServer) { }
    }
}
