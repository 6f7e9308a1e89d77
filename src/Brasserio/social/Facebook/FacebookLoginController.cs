using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// The connect button: starts a login, is off while it runs, and hides once the player is logged in. While the
/// player's privacy choice rules the login out it logs nobody in: it says why and opens the privacy settings.
/// </summary>
public sealed class FacebookLoginController(ILogger logger, IFacebookService facebook, IOpenPanelService panels)
    : AbstractDisposableFeature, IInjectableViewController<FacebookLoginView>
{
    public const string LoginFailed = "Error while logging into facebook";

    private readonly SerialDisposable _pendingLogin = new();
    private FacebookLoginView? _view;

    public void SetView(FacebookLoginView view)
    {
        _view = view;
        _pendingLogin.AddTo(Disposer);
        view.Button.OnButtonClicked().Subscribe(this, static (_, c) => c.OnButtonClicked()).AddTo(Disposer);
        facebook.IsLoggedIn.Subscribe(view, static (loggedIn, v) => v.IsVisible = !loggedIn).AddTo(Disposer);
        facebook.IsLoginAllowed.Subscribe(view, static (allowed, v) =>
        {
            v.ConnectButtonText = allowed ? LocalizationService.Connect() : LocalizationService.DataPrivacyPrivacySettings();
            v.ReasonText = allowed ? "" : LocalizationService.SocialLoginNeedsDataSharing();
        }).AddTo(Disposer);
    }

    public void OnButtonClicked()
    {
        var view = _view ?? throw new InvalidOperationException("The connect button was pressed before its view was set.");
        if (!facebook.IsLoginAllowed.CurrentValue)
        {
            panels.OpenPanel<DataPrivacySettingsView>();
            return;
        }
        // A new holder releases the earlier login's subscription: only the latest tap's outcome counts.
        var pending = new SerialDisposable();
        _pendingLogin.Disposable = pending;
        view.Button.Interactable = false;
        pending.Disposable = facebook.Login().Subscribe(
            _ => view.Button.Interactable = true,
            result =>
            {
                if (result.IsSuccess) return;
                view.Button.Interactable = true;
                logger.Log(LogLevel.Error, LoginFailed, result.Exception);
            });
    }
}
