using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FeedbackBanner;

/// <summary>Shows a banner for <see cref="DurationSeconds"/> on the game's clock; a new banner replaces the one on show.</summary>
public sealed class FeedbackBannerModel : AbstractDisposableFeature, IFeedbackBannerModifier
{
    public const double DurationSeconds = 1.2;

    private readonly TimeProvider _clock;
    // Every show notifies, the same text again included: a second tap on the same unavailable button pops the banner anew.
    private readonly ReactiveProperty<string> _text = new("", equalityComparer: null);
    private readonly SerialDisposable _hide = new();

    public FeedbackBannerModel(TimeProvider clock)
    {
        _clock = clock;
        _text.AddTo(Disposer);
        _hide.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> Text => _text;

    public void ShowBanner(string text)
    {
        // An answer that comes after its scene left (a page that failed to open once the prompt was passed) shows nowhere.
        if (_text.IsDisposed) return;
        _text.Value = text;
        _hide.Disposable = Observable.Timer(TimeSpan.FromSeconds(DurationSeconds), _clock).Subscribe(_ => _text.Value = "");
    }
}
