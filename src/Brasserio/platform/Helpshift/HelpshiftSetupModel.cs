using Brasserio.Features.Firebase;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Helpshift;
using R3;

namespace Brasserio.Features.Helpshift;

/// <summary>
/// Installs the desk at every game-scope build until it is installed, and registers the push token once one exists; a
/// scope that ends before the token arrived leaves the waiting to the next.
/// </summary>
public sealed class HelpshiftSetupModel : AbstractDisposableFeature, IInitializable
{
    private readonly IHelpshiftService _helpshift;
    private readonly IFirebaseService _firebase;
    private readonly ILogger _logger;

    public HelpshiftSetupModel(IHelpshiftService helpshift, IFirebaseService firebase, ILogger logger)
    {
        _helpshift = helpshift;
        _firebase = firebase;
        _logger = logger;
    }

    public void Initialize()
    {
        if (_helpshift.Initialized.CurrentValue) _logger.Debug("[HelpshiftSetupModel] Already Initialized, skipping");
        else
        {
            _logger.Debug("[HelpshiftSetupModel] Setting Up");
            _helpshift.Setup();
        }
        if (_helpshift.PushNotificationsInitialized.CurrentValue)
        {
            _logger.Debug("[HelpshiftSetupModel] Push Notifications Already Initialized, skipping");
            return;
        }
        Observable.Merge(_firebase.IsInitialized.Select(_ => _firebase.PushNotificationToken.CurrentValue), _firebase.PushNotificationToken.AsObservable())
            .Where(token => token is not null)
            .Take(1)
            .Subscribe(token =>
            {
                _logger.Debug("[HelpshiftSetupModel] Setting push notification token");
                _helpshift.SetupPushNotificationSubscriptions(token!);
            })
            .AddTo(Disposer);
    }
}
