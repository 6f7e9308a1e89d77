/*
 * Checks how long a banner's text lasts and how its node scales when banners follow one another.
 * The model is built on a virtual clock and the view on a tween engine, so Advance has to move
 * both in step. Tests show banners on the model, then read its text and the banner node found
 * under the root.
 */
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Ui.FeedbackBanner;

public sealed class FeedbackBannerTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly TweenEngine _tweens = new();
    private readonly UiRoot _root = new(1280, 720);
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FeedbackBannerModel _model;
    private readonly FeedbackBannerView _view;

    public FeedbackBannerTests()
    {
        _model = new FeedbackBannerModel(_clock);
        _model.Inject(_disposer);
        _view = new FeedbackBannerView(new PanelCanvas(_root, _tweens), _model);
        _view.Inject(_disposer);
        _view.Initialize();
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Looked up by name on each read, and null when the root has no such child.
    /// </summary>
    private UiNode? Banner => _root.Children.FirstOrDefault(c => c.Name == "FeedbackBanner");

    [Fact]
    public void A_second_banner_half_a_second_later_replaces_the_first_and_stays_its_own_time()
    {
        _model.ShowBanner("Not enough gems");
        Advance(0.5);
        _model.ShowBanner("Coming soon");
        Assert.Equal("Coming soon", _model.Text.CurrentValue);

        // At 1.65 seconds after the first banner and 1.15 after the second, the text is still
        // there only if the second began a time of its own.
        Advance(1.15);
        Assert.Equal("Coming soon", _model.Text.CurrentValue);
        Assert.True(Banner!.Active);

        Advance(0.1);
        Assert.Equal("", _model.Text.CurrentValue);
        Assert.False(Banner!.Active);
    }

    // Tapping the same unavailable button twice shows the same text twice: the banner must pop again, not shrink
    // away at the first tap's time and linger small until the second's.
    [Fact]
    public void The_same_text_again_restarts_the_banner()
    {
        _model.ShowBanner("Not enough cash");
        Advance(0.5);
        _model.ShowBanner("Not enough cash");

        Advance(1.0);
        Assert.True(Banner!.Active);
        Assert.Equal(1f, Banner.Scale.X, 3);

        Advance(0.25);
        Assert.Equal("", _model.Text.CurrentValue);
        Assert.False(Banner.Active);
    }

    [Fact]
    public void A_banner_pops_up_to_full_size_and_shrinks_back_before_it_goes()
    {
        _model.ShowBanner("Not enough gems");
        // The small starting scale is set during the call itself, before any tick.
        Assert.Equal(FeedbackBannerView.MinScale, Banner!.Scale.X, 3);

        Advance(0.1);
        Assert.Equal(1f, Banner.Scale.X, 3);
        Advance(1.0);
        Assert.Equal(1f, Banner.Scale.X, 3);
        // The total is now 1.19 seconds, inside the span of 1.15 to 1.25 in which the first test
        // sees a banner end, so the shrinking is nearly complete.
        Advance(0.09);
        Assert.True(Banner.Scale.X < 0.5f, $"{Banner.Scale.X} near the end");
    }

    // The banner's time runs on the game clock and its pop on the interface's tweens; a frame moves both.
    private void Advance(double seconds)
    {
        const double frame = 0.01;
        // Steps are whole hundredths: 0.25 gives 25 frames, and a finer remainder would be rounded
        // up to a full frame. The margin stops rounding in the sum from adding one more.
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            _clock.Advance(TimeSpan.FromSeconds(frame));
            _tweens.Tick(frame);
        }
    }
}
