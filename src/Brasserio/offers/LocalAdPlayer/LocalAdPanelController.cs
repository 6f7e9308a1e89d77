/*
 * Drives the advert's panel from the player's Showing property. A non-null show puts its creative
 * on the view, disables the back button and starts a one-second tick; null undoes all three. The
 * buttons and the last tick only call Answer on the player, and the change of Showing that follows
 * comes back through OnShowing, so the panel is hidden in one place whatever ended the advert.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>
/// Shows each local advert with its countdown on the game's clock: at the end the advert is complete and pays, the
/// close button ends it earlier without a reward. The back button waits while it shows, as behind a phone's advert.
/// </summary>
public sealed class LocalAdPanelController : AbstractDisposableFeature
{
    public const int CountdownSeconds = 5;

    private readonly LocalAdPlayer _player;
    private readonly LocalAdPanelView _view;
    private readonly IBackButtonService _backButton;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Assigning a new countdown disposes the one before it, so two never tick at once.
    /// </summary>
    private readonly SerialDisposable _countdown = new();
    private int _remaining;

    public LocalAdPanelController(LocalAdPlayer player, LocalAdPanelView view, IBackButtonService backButton, TimeProvider clock)
    {
        _player = player;
        _view = view;
        _backButton = backButton;
        _clock = clock;
        _countdown.AddTo(Disposer);
        Disposable.Create(view, static v => v.Dispose()).AddTo(Disposer);
        Disposable.Create(this, static c => c._backButton.SetIsEnabled(true, c)).AddTo(Disposer);
        view.CloseButton.OnButtonClicked().Subscribe(player, static (_, p) => p.Answer(LocalAdOutcome.Close)).AddTo(Disposer);
        view.CompleteButton?.OnButtonClicked().Subscribe(player, static (_, p) => p.Answer(LocalAdOutcome.Complete)).AddTo(Disposer);
        view.CloseEarlyButton?.OnButtonClicked().Subscribe(player, static (_, p) => p.Answer(LocalAdOutcome.Close)).AddTo(Disposer);
        view.FailButton?.OnButtonClicked().Subscribe(player, static (_, p) => p.Answer(LocalAdOutcome.Fail)).AddTo(Disposer);
        // Subscribing delivers the current value at once, so OnShowing already runs inside the
        // constructor and needs the fields set above.
        player.Showing.Subscribe(this, static (show, c) => c.OnShowing(show)).AddTo(Disposer);
    }

    private void OnShowing(LocalAdShow? show)
    {
        if (show is null)
        {
            _countdown.Disposable = null;
            _view.Visible = false;
            _backButton.SetIsEnabled(true, this);
            return;
        }
        _remaining = CountdownSeconds;
        _view.Show(show.Creative);
        _view.SetRemaining(_remaining, CountdownSeconds);
        _view.Visible = true;
        _backButton.SetIsEnabled(false, this);
        // The first tick comes after a full second: 5 is drawn above, and the ticks draw 4, 3, 2,
        // 1 and 0.
        _countdown.Disposable = Observable.Interval(TimeSpan.FromSeconds(1), _clock).Subscribe(this, static (_, c) => c.Tick());
    }

    private void Tick()
    {
        _remaining--;
        _view.SetRemaining(_remaining, CountdownSeconds);
        // Answering sets Showing to null, which stops this countdown from within its own tick.
        if (_remaining <= 0) _player.Answer(LocalAdOutcome.Complete);
    }
}
