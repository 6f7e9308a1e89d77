using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>Turns the host's back-key presses into <see cref="OnBackButtonPressed"/> while enabled.</summary>
public sealed class BackButtonService : AbstractDisposableFeature, IBackButtonService
{
    private readonly Subject<Unit> _backButtonPressed;
    private bool _isEnabled = true;

    public BackButtonService()
    {
        _backButtonPressed = new Subject<Unit>().AddTo(Disposer);
    }

    public Observable<Unit> OnBackButtonPressed => _backButtonPressed;

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    /// <summary>The host calls this in each frame in which the back key went down.</summary>
    public void NotifyBackKeyDown()
    {
        if (_isEnabled) _backButtonPressed.OnNext(Unit.Default);
    }
}
