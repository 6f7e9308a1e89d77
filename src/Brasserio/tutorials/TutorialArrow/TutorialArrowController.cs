/*
 * Keeps the arrow view in step with the provider's state by reacting to four signals subscribed in
 * Initialize. A visibility change shows or hides the arrow of the current space, a position signal
 * places it with size and scale from the config, and a re-parent signal hangs it under an element.
 * When these handlers act they end by refreshing the input blockers, which the fourth signal does
 * alone. The handlers ignore the signal's value and read the provider, so its state has to be
 * updated before it signals.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// Turns the arrow's wanted state into the view: the arrow of the current space, its hole the element it hangs under
/// or, at a point, sized by the configuration, and the blockers: with input blocked, the arrow's blockers while an arrow shows, else the full one.
/// </summary>
public sealed class TutorialArrowController : AbstractDisposableFeature, IInitializable
{
    private readonly TutorialArrowView _tutorialArrowView;
    private readonly TutorialArrowConfig _tutorialArrowConfig;
    private readonly ITutorialArrowProvider _tutorialArrowProvider;
    private readonly ICameraContextProvider _cameraContextProvider;

    public TutorialArrowController(TutorialArrowView tutorialArrowView, TutorialArrowConfig tutorialArrowConfig, ITutorialArrowProvider tutorialArrowProvider,
        ICameraContextProvider cameraContextProvider)
    {
        _tutorialArrowView = tutorialArrowView;
        _tutorialArrowConfig = tutorialArrowConfig;
        _tutorialArrowProvider = tutorialArrowProvider;
        _cameraContextProvider = cameraContextProvider;
    }

    public void Initialize()
    {
        // IsVisible is a reactive property and replays its value on subscription, so the view
        // takes on the current state right here, before any change.
        _tutorialArrowProvider.IsVisible.Subscribe(this, static (_, c) => c.UpdateVisibilities()).AddTo(Disposer);
        _tutorialArrowProvider.OnPositionArrow.Subscribe(this, static (_, c) => c.RePositionArrow()).AddTo(Disposer);
        _tutorialArrowProvider.OnReParentArrow.Subscribe(this, static (_, c) => c.ReParentArrow()).AddTo(Disposer);
        _tutorialArrowProvider.OnToggleInputBlocker.Subscribe(this, static (_, c) => c.OnToggleInputBlocker()).AddTo(Disposer);
    }

    private void UpdateVisibilities()
    {
        if (_tutorialArrowProvider.IsVisible.CurrentValue) _tutorialArrowView.ShowArrows(_tutorialArrowProvider.Space);
        else _tutorialArrowView.HideArrows();
        // Hiding the arrow while input is blocked has to hand over from the arrow's blocker to the
        // full one, and showing it the other way round.
        OnToggleInputBlocker();
    }

    private void RePositionArrow()
    {
        // DisableArrows sends the position signal after clearing visibility, so the signal can
        // arrive with no arrow to place.
        if (!_tutorialArrowProvider.IsVisible.CurrentValue) return;
        var space = _tutorialArrowProvider.Space;
        _tutorialArrowView.ShowArrowAt(_tutorialArrowProvider.Position, space, _tutorialArrowConfig.GetSize(space, _tutorialArrowProvider.Size),
            _tutorialArrowConfig.GetScale(space, _cameraContextProvider.Context.CurrentValue));
        OnToggleInputBlocker();
    }

    private void ReParentArrow()
    {
        if (!_tutorialArrowProvider.IsVisible.CurrentValue || _tutorialArrowProvider.Parent is not { } parent) return;
        _tutorialArrowView.ParentCanvasArrowTo(parent);
        OnToggleInputBlocker();
    }

    private void OnToggleInputBlocker()
    {
        var blocked = _tutorialArrowProvider.IsInputBlocked;
        var visible = _tutorialArrowProvider.IsVisible.CurrentValue;
        _tutorialArrowView.IsFallbackInputBlockerActive = blocked && !visible;
        _tutorialArrowView.IsArrowInputBlockerActive = blocked && visible;
    }
}
