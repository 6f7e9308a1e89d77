using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>
/// Turns the back key into <see cref="OnBackButtonPressed"/>: once per frame in which the key went down while
/// the service is switched on.
/// </summary>
public sealed class BackButtonService : AbstractDisposableFeature, IBackButtonService, IInitializable
{
    private readonly IDispatcher _dispatcher;
    private readonly Subject<Unit> _backButtonPressed;
    private readonly HashSet<object> _claims = [];
    private bool _keyWentDown;

    public BackButtonService(IDispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        _backButtonPressed = new Subject<Unit>().AddTo(Disposer);
    }

    public Observable<Unit> OnBackButtonPressed => _backButtonPressed;

    public void Initialize()
    {
        _dispatcher.EveryUpdate
            .Where(_ => TakeKeyDown() && IsEnabled)
            .Subscribe(_ => _backButtonPressed.OnNext(Unit.Default))
            .AddTo(Disposer);
    }

    public void SetIsEnabled(bool isEnabled) => SetIsEnabled(isEnabled, this);

    // A claimant that switches off twice still holds one claim, released by one switch on.
    public void SetIsEnabled(bool isEnabled, object claimant)
    {
        if (isEnabled) _claims.Remove(claimant);
        else _claims.Add(claimant);
    }

    public void ReleaseAllClaims() => _claims.Clear();

    private bool IsEnabled => _claims.Count == 0;

    /// <summary>
    /// The host calls this when the back key went down, before the frame runs. A press while switched off is
    /// dropped here, so switching on again before the frame cannot bring it back.
    /// </summary>
    public void NotifyBackKeyDown()
    {
        if (IsEnabled) _keyWentDown = true;
    }

    private bool TakeKeyDown()
    {
        var wentDown = _keyWentDown;
        _keyWentDown = false;
        return wentDown;
    }
}
