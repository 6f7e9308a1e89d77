using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Features.InputInterception;

/// <summary>
/// Switches the player's input off and on as a whole: the back button (under a claim of its own, so a panel that
/// switched it off keeps it off), the camera's gestures and taps, and every tap but the tutorial arrow's.
/// </summary>
public sealed class UserInputModel : AbstractDisposableFeature, IUserInputModifier
{
    private readonly IBackButtonService _backButtonService;
    private readonly IGameCameraModifier _gameCamera;
    private readonly ITutorialArrowModifier? _tutorialArrow;
    private readonly ReactiveProperty<bool> _isEnabled;

    /// <param name="tutorialArrow">Blocks every tap but the one through its hole while input is off; none in scopes without tutorials.</param>
    public UserInputModel(IBackButtonService backButtonService, IGameCameraModifier gameCamera, ITutorialArrowModifier? tutorialArrow = null)
    {
        _backButtonService = backButtonService;
        _gameCamera = gameCamera;
        _tutorialArrow = tutorialArrow;
        _isEnabled = new ReactiveProperty<bool>(true).AddTo(Disposer);
        // A scope that ends with input off must not leave its claim on the back button behind.
        Disposable.Create(() => _backButtonService.SetIsEnabled(true, this)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;

    public void SetIsEnabled(bool isEnabled)
    {
        if (isEnabled) Enable();
        else Disable();
    }

    public void Enable() => SetFlags(true);

    public void Disable() => SetFlags(false);

    private void SetFlags(bool value)
    {
        _isEnabled.Value = value;
        _backButtonService.SetIsEnabled(value, this);
        _gameCamera.SetIsUserInputEnabled(value);
        if (value) _tutorialArrow?.AllowInput();
        else _tutorialArrow?.BlockInput();
    }
}
