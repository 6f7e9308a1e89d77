/*
 * Checks how the power label moves between values: a rise is counted up by a tween, while a fall
 * is written at once. Tests call SetPower, advance the tween engine by hand through Run, and
 * compare the label with the localized text for the expected pair.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.PowerConsumption;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.World.PowerConsumption;

public sealed class PowerConsumptionViewTests : IDisposable
{
    private readonly TweenEngine _tweens = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly UiText _label = new("Power");
    private readonly PowerConsumptionView _view;
    private readonly List<string> _shown = new();

    public PowerConsumptionViewTests()
    {
        // The language has to be set before any text is produced, since the view and the expected
        // strings both come from localization.
        EnglishOnlyLanguage.UseForThisTest();
        _view = new PowerConsumptionView(_label, new UiButton("OpenPower"), _tweens, _disposer);
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_rise_counts_up_over_half_a_second_in_whole_numbers_and_a_fall_shows_at_once()
    {
        _view.SetPower(5, 10);
        Run(0.6f);
        Assert.Equal(Text(5, 10), _label.Text);

        _view.SetPower(7, 10);
        Run(0.6f);
        // Distinct merges the ticks that repeat a text, and SkipWhile drops the first count-up
        // towards 5. What is left must be 5, 6, 7 with no fractions.
        Assert.Equal([Text(5, 10), Text(6, 10), Text(7, 10)], _shown.Distinct().SkipWhile(t => t != Text(5, 10)));

        _view.SetPower(6, 10);
        Assert.Equal(Text(6, 10), _label.Text);
    }

    [Fact]
    public void A_fall_during_a_count_up_ends_it_so_the_label_stays_on_the_new_pair()
    {
        _view.SetPower(5, 10);
        Run(0.6f);
        _view.SetPower(9, 10);
        // Stops partway through the rise to 9. A tween left running would overwrite the 6 set
        // next.
        Run(0.1f);

        _view.SetPower(6, 10);
        Run(0.6f);

        Assert.Equal(Text(6, 10), _label.Text);
        Assert.Equal(0, _tweens.Count);
    }

    [Fact]
    public void A_capacity_reached_without_a_rise_is_shown_as_it_is_and_one_counted_up_to_is_rounded()
    {
        _view.SetPower(13.2, 13.2);
        Run(0.6f);
        Assert.Equal(Text(13, 13), _label.Text);

        // A drop skips the tween and its rounding, so 13.2 is shown in full, whereas counting up
        // gave 13 of 13.
        _view.SetPower(2, 13.2);
        Assert.Equal(Text(2, 13.2), _label.Text);
    }

    private void Run(float seconds)
    {
        // Advances in steps of 0.05 seconds and records the label after each, so the values in
        // between can be checked too.
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            _tweens.Tick(0.05);
            _shown.Add(_label.Text);
        }
    }

    private static string Text(double current, double max) => LocalizationService.PowerOutOfMaxConsumption(current, max);
}
