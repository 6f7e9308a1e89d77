using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Preregistration;

/// <summary>
/// A pre-registration reward first thanks the player, then, once no panel is open and no tutorial has the game (the
/// thank-you waits for its end too), goes to the standard reward feedback.
/// A reward that arrives while another is on its way waits for that one's feedback to end and then gets its own
/// thank-you and feedback, so neither is lost.
/// </summary>
public sealed class PreRegistrationFullscreenIapFeedbackModel : AbstractDisposableFeature, IPreRegistrationFullscreenIapFeedbackStrategy, IPreregistrationPanelProvider
{
    private readonly IFullscreenFeedbackStrategy _fullscreen;
    private readonly IPanelManagementService _panels;
    private readonly Lazy<ITutorialModeProvider>? _tutorialMode;
    private readonly Subject<Unit> _show = new();
    private readonly Queue<IIapPackage> _waiting = new();
    private readonly SerialDisposable _panelsClosed = new();
    private readonly SerialDisposable _feedbackDone = new();
    private bool _isRunning;

    public PreRegistrationFullscreenIapFeedbackModel(IFullscreenFeedbackStrategy fullscreen, IPanelManagementService panels,
        Lazy<ITutorialModeProvider>? tutorialMode = null)
    {
        _fullscreen = fullscreen;
        _panels = panels;
        // Lazily: tutorial mode's switches reach back to the shop's packages, which make this model.
        _tutorialMode = tutorialMode;
        _show.AddTo(Disposer);
        _panelsClosed.AddTo(Disposer);
        _feedbackDone.AddTo(Disposer);
    }

    public Observable<Unit> Show => _show;

    public void OnPurchaseComplete(IIapPackage package)
    {
        _waiting.Enqueue(package);
        if (!_isRunning) ThankNext();
    }

    private void ThankNext()
    {
        if (_waiting.Count == 0)
        {
            _isRunning = false;
            return;
        }
        _isRunning = true;
        _show.OnNext(Unit.Default);
        // The current value counts: with the thank-you not shown and nothing else open, the feedback follows at once.
        var isFree = _tutorialMode is null
            ? _panels.IsAnyPanelOpen.Select(static open => !open)
            : _panels.IsAnyPanelOpen.CombineLatest(_tutorialMode.Value.IsActive, static (open, active) => !open && !active);
        _panelsClosed.Disposable = isFree.Where(static free => free).Take(1).Subscribe(this, static (_, model) => model.HandOver());
    }

    private void HandOver()
    {
        var package = _waiting.Dequeue();
        // Listening before the hand-in: the standard queue signals its end even for a hand-in it shows nothing of.
        _feedbackDone.Disposable = _fullscreen.OnFeedbackQueueEmpty.Take(1).Subscribe(this, static (_, model) => model.ThankNext());
        _fullscreen.OnPurchaseComplete(package);
    }
}
