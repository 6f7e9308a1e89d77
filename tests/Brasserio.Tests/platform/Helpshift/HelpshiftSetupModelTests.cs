/*
 * Checks when HelpshiftSetupModel installs the desk and registers the push token as game scopes
 * come and go. Each Build creates a new model over the same fake desk and Firebase, as a following
 * scope would. What carries over from one model to the next is the state of those fakes: the
 * desk's Initialized and PushNotificationsInitialized flags and the Firebase token. Tests change
 * the token or Installable between builds and then count installs and registered tokens.
 */
using Brasserio.Features.Firebase;
using Brasserio.Features.Helpshift;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Helpshift;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Platform.Helpshift;

public class HelpshiftSetupModelTests
{
    private readonly Desk _desk = new();
    private readonly Firebase _firebase = new();

    /// <summary>
    /// Initialize runs here, so the model has already acted when the caller gets it; a scope can
    /// still be injected afterwards.
    /// </summary>
    private HelpshiftSetupModel Build()
    {
        var model = new HelpshiftSetupModel(_desk, _firebase, new RecordingLogger());
        model.Initialize();
        return model;
    }

    [Fact]
    public void The_push_token_is_registered_once_it_arrives_and_an_empty_one_counts()
    {
        Build();
        Assert.Empty(_desk.Tokens);

        // Only null means that no token has come. The empty text is registered, and "later" is
        // ignored because one registration is enough.
        _firebase.Token.Value = "";
        _firebase.Token.Value = "later";

        Assert.Equal([""], _desk.Tokens);
    }

    [Fact]
    public void A_scope_that_ended_before_the_token_leaves_the_waiting_to_the_next_and_registers_once()
    {
        // The first game scope ends before any token: its waiting ends with it.
        var scope = new Disposer(null, DisposerType.Game);
        Build().Inject(scope);
        // Ending the scope must end the first model's wait, or two models would be waiting for the
        // same token.
        scope.Dispose();
        Build();

        _firebase.Token.Value = "tok";
        // By now the desk is installed and the token registered, so this third model must do
        // neither again: one setup and one token over three builds.
        Build();

        Assert.Equal(["tok"], _desk.Tokens);
        Assert.Equal(1, _desk.Setups);
    }

    [Fact]
    public void A_desk_that_could_not_be_installed_is_tried_again_at_the_next_scope()
    {
        // The first build fails and counts one attempt, the second succeeds and makes it two, and
        // the third finds the desk initialised and leaves it alone.
        _desk.Installable = false;
        Build();
        _desk.Installable = true;
        Build();
        Build();

        Assert.Equal(2, _desk.Setups);
    }

    private sealed class Desk : IHelpshiftService
    {
        private readonly ReactiveProperty<bool> _initialized = new(false);
        private readonly ReactiveProperty<bool> _push = new(false);

        public bool Installable { get; set; } = true;
        /// <summary>Every attempt to install, also a failed one.</summary>
        public int Setups { get; private set; }
        public List<string> Tokens { get; } = [];
        public ReadOnlyReactiveProperty<long> UnreadMessagesCount { get; } = new ReactiveProperty<long>(0);
        public ReadOnlyReactiveProperty<bool> Initialized => _initialized;
        public ReadOnlyReactiveProperty<bool> PushNotificationsInitialized => _push;

        public void Setup()
        {
            Setups++;
            // A refused install leaves Initialized false, which tells the next model to try again.
            if (!Installable) return;
            _initialized.Value = true;
        }

        /// <summary>
        /// Raises the flag for an empty token too, so a later model sees the registration as done.
        /// </summary>
        public void SetupPushNotificationSubscriptions(string token)
        {
            Tokens.Add(token);
            _push.Value = true;
        }

        public void ShowConversation() { }
        public void ShowFaq() { }
        public void RequestUnreadMessagesCount(bool shouldFetchFromServer) { }
    }

    /// <summary>
    /// Starts out initialised with a null token, so a model built on it has only the token to wait
    /// for. Tests set Token, and the model sees it through the read-only view.
    /// </summary>
    private sealed class Firebase : IFirebaseService
    {
        public ReactiveProperty<string?> Token { get; } = new(null);
        public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<string?> PushNotificationToken => Token;
        public void InitializePushNotifications() { }
    }
}
