/*
 * Checks the banner's growth, stay and disappearance with a real model, view and controller joined
 * in the constructor. Showing a text on the model reaches the view through the controller, and
 * time passes only when Run ticks the interface's tweens.
 */
using System.Numerics;
using Brasserio.Features.Feedback;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Ui.Feedback;

public sealed class FeedbackBannerTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly GameUi _ui = new();
    private readonly FeedbackBannerModel _model = new();
    private readonly FeedbackBannerView _view;

    public FeedbackBannerTests()
    {
        _view = new FeedbackBannerView(_ui, _disposer);
        var controller = new FeedbackBannerController(_view, _model);
        controller.Inject(_disposer);
        controller.Initialize();
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_banner_grows_to_full_size_stays_a_second_and_ends_small_and_hidden()
    {
        Assert.False(_view.Banner.Active);
        _model.ShowBanner("Not enough gems");
        Run(FeedbackBannerView.DurationSeconds + 0.02);
        Assert.True(_view.Banner.Active);
        Assert.Equal(Vector2.One, _view.PanelTransform.Scale);
        Assert.Equal("Not enough gems", _view.Text.Text);

        Run(FeedbackBannerView.TimeoutSeconds + FeedbackBannerView.DurationSeconds);
        Assert.False(_view.Banner.Active);
        Assert.Equal(0.4f, _view.PanelTransform.Scale.X, 3);
    }

    [Fact]
    public void A_second_banner_half_a_second_later_replaces_the_first_and_stays_its_full_time()
    {
        _model.ShowBanner("First");
        Run(0.5);
        _model.ShowBanner("Second");
        Assert.Equal("Second", _view.Text.Text);

        // This is 1.65 seconds after the first banner but 1.15 after the second, so a timer left
        // over from the first would already have hidden it. The next 0.1 seconds bring the second
        // to its own end.
        Run(1.15);
        Assert.True(_view.Banner.Active);
        Run(0.1);
        Assert.False(_view.Banner.Active);
    }

    private void Run(double seconds)
    {
        // The last step is cut to the time left, and the 1e-9 margin keeps rounding in the sum
        // from adding a sliver of a tick.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 120.0) _ui.Tweens.Tick(Math.Min(1 / 120.0, seconds - t));
    }
}
