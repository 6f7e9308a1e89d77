/*
 * Exercises the connect button from controller to server: logging in, cancelling, tapping twice,
 * logging out, and what happens without consent to share data. The constructor wires a
 * FacebookLoginController and its view to a SocialLoginRig that talks to the test server. A test
 * sets privacy or stored tokens first, awaits the rig's Start, clicks through the controller and
 * answers the waiting sign-in with AnswerSignIn. The view's visibility, texts and interactability
 * then show the outcome.
 */
using Brasserio.Features.Facebook;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The connect button over the game's social login and the real server.</summary>
public sealed class FacebookLoginButtonTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly SocialLoginRig _rig;
    private readonly FacebookLoginController _controller;
    private readonly FacebookLoginView _view;
    private readonly OpenPanelRequests _panels = new();

    public FacebookLoginButtonTests(TestServer server)
    {
        // The server is shared by the tests of this class, so faults left by an earlier one are
        // cleared.
        server.Faults.Clear();
        // The tests look for the English word "Connect".
        EnglishOnlyLanguage.UseForThisTest();
        _rig = new SocialLoginRig(server, _folder);
        _controller = new FacebookLoginController(_rig.Logger, _rig.Service, _panels);
        _controller.Inject(_disposer);
        _view = new FacebookLoginView(new Brasserio.Engine.Ui.UiNode("Slot"), _controller);
    }

    public void Dispose()
    {
        // The controller's subscriptions go first, then the rig they listen to, and the folder
        // last because the rig was built on it.
        _disposer.Dispose();
        _rig.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Filtered anew at each read, so every assertion sees the errors logged up to that moment.
    /// </summary>
    private IEnumerable<string> Errors => _rig.Logger.Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    /// <summary>
    /// Needs a sign-in already waiting, so a click must come first. The button is off during a
    /// login, and its becoming interactable again marks the end, whether the login succeeded or was
    /// cancelled.
    /// </summary>
    private async Task AnswerSignIn(bool connect)
    {
        Assert.NotNull(_rig.SignIn.Current.CurrentValue);
        _rig.SignIn.Answer(connect);
        await _rig.Kit.Until(() => _view.Button.Interactable);
        _rig.CallsAnswered();
    }

    [Fact]
    public async Task Connect_hides_the_button_once_logged_in_and_the_button_is_off_while_the_sign_in_waits()
    {
        await _rig.Start();
        Assert.True(_view.IsVisible);
        Assert.Contains("Connect", _view.ConnectButtonText);

        _controller.OnButtonClicked();
        Assert.False(_view.Button.Interactable);
        await AnswerSignIn(connect: true);

        Assert.False(_view.IsVisible);
        Assert.True(_rig.Prefs.FacebookAccessToken.Length > 0);
        Assert.Empty(Errors);
    }

    [Fact]
    public async Task Without_the_permission_to_share_data_the_button_says_why_and_opens_the_privacy_settings_instead_of_logging_in()
    {
        // Withheld before Start, so the service comes up without permission.
        _rig.Privacy.DataSellingAllowed = false;
        await _rig.Start();
        var settingsOpened = 0;
        // Subscribed before the click, so the request to open the settings is counted.
        _panels.ObservePanelOpen<Features.DataPrivacy.DataPrivacySettingsView>().Subscribe(_ => settingsOpened++);
        Assert.True(_view.IsVisible);
        Assert.Equal(Services.Localization.LocalizationService.DataPrivacyPrivacySettings(), _view.ConnectButtonText);
        Assert.Equal(Services.Localization.LocalizationService.SocialLoginNeedsDataSharing(), _view.ReasonText);

        _controller.OnButtonClicked();

        Assert.Equal(1, settingsOpened);
        // No login was started, so nothing may switch the button off.
        Assert.True(_view.Button.Interactable);
        Assert.Null(_rig.SignIn.Current.CurrentValue);
        Assert.Equal("", _rig.Prefs.FacebookAccessToken);
        Assert.Empty(Errors);

        // Allowed in the settings, the same button connects.
        _rig.Privacy.SetPrivacySettings(30, true, true);
        // Consent only begins the initialization, so the label is checked once the service reports
        // it finished.
        await _rig.Kit.Until(() => _rig.Service.IsInitialized.CurrentValue);
        Assert.Contains("Connect", _view.ConnectButtonText);
        Assert.Equal("", _view.ReasonText);
        _controller.OnButtonClicked();
        await AnswerSignIn(connect: true);
        Assert.False(_view.IsVisible);
    }

    [Fact]
    public async Task Cancel_logs_the_failed_login_and_leaves_the_button_usable_for_another_try()
    {
        await _rig.Start();

        _controller.OnButtonClicked();
        await AnswerSignIn(connect: false);

        // A cancelled sign-in leaves exactly one error; the retry below starts with the view still
        // in place.
        Assert.Equal(["Error while logging into facebook"], Errors);
        Assert.True(_view.IsVisible);

        _controller.OnButtonClicked();
        await AnswerSignIn(connect: true);
        Assert.False(_view.IsVisible);
    }

    [Fact]
    public async Task A_second_tap_starts_a_new_login_and_the_first_ones_outcome_is_no_longer_heard()
    {
        await _rig.Start();

        _controller.OnButtonClicked();
        var first = _rig.SignIn.Current.CurrentValue;
        // Goes through the controller, since the view's button is off while the first sign-in
        // waits.
        _controller.OnButtonClicked();

        Assert.NotSame(first, _rig.SignIn.Current.CurrentValue);
        // The replaced login ends silently: it must not be logged as a failure.
        Assert.Empty(Errors);
        await AnswerSignIn(connect: true);
        Assert.False(_view.IsVisible);
        // Two taps but one login request, as only the second sign-in was ever answered.
        Assert.Equal(1, _rig.Kit.RequestsTo(SocialLoginRig.LoginPath));
        Assert.Empty(Errors);
    }

    [Fact]
    public async Task Without_data_selling_the_button_stays_though_a_login_is_stored()
    {
        // The stored login is in place before Start, yet without permission the client is not
        // initialized and the token does not hide the button.
        _rig.Prefs.FacebookAccessToken = "stored-token";
        _rig.Prefs.FacebookAccessTokenExpirationTime = new DateTime(2026, 2, 1, 0, 0, 0, DateTimeKind.Utc);
        _rig.Privacy.DataSellingAllowed = false;

        await _rig.Start();

        Assert.True(_view.IsVisible);
        Assert.False(_rig.Client.IsInitialized);
    }

    [Fact]
    public async Task A_logout_shows_the_button_again()
    {
        await _rig.Start();
        _controller.OnButtonClicked();
        await AnswerSignIn(connect: true);

        _rig.Service.Logout();

        // Asserted without waiting, so the view has to react to the logout at once.
        Assert.True(_view.IsVisible);
    }
}
