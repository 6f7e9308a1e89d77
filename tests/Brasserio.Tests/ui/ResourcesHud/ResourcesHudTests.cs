/*
 * Checks how a currency counter writes its amount and how the number rolls and bounces when the
 * amount changes. ResourcesHudView turns an amount into text, and AnimatedValueView moves the
 * shown number and writes the label. Nothing moves until the shared tween engine is ticked, which
 * Run does in steps of a sixtieth of a second, so a test can stop in the middle of a roll. The
 * last test covers the roll time kept for each currency.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.ResourcesHud;
using Brasserio.Packages.Disposers;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Ui.ResourcesHud;

public sealed class ResourcesHudTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly TweenEngine _tweens = new();
    private readonly UiText _label = new("Counter");

    public void Dispose() => _disposer.Dispose();

    private AnimatedValueView Counter() => new(_disposer, _label, _tweens);

    private void Run(double seconds)
    {
        // The small margin keeps rounding in the summed time from adding a tick: Run(1) makes 60
        // ticks and Run(0.25) makes 15.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0) _tweens.Tick(1 / 60.0);
    }

    /// <summary>
    /// Cash is written in full up to and including 10,000,000 and shortened above it, with at most
    /// two decimals: 12,345,678 becomes 12.35M. Gems stay in full on both sides of that limit.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, 10_000_000d, "10,000,000")]
    [InlineData(CurrencyType.Cash, 10_000_001d, "10M")]
    [InlineData(CurrencyType.Cash, 12_345_678d, "12.35M")]
    [InlineData(CurrencyType.Gems, 12_345_678d, "12,345,678")]
    [InlineData(CurrencyType.Gems, 10_000_001d, "10,000,001")]
    public void A_counter_writes_its_currencys_amount_after_its_icon(CurrencyType currency, double amount, string shown)
    {
        var icon = currency == CurrencyType.Cash ? InLineSprite.Cash : InLineSprite.Gem;
        Assert.Equal(icon + shown, new ResourcesHudView(currency, null).GetText(amount));
    }

    [Theory]
    [InlineData(CurrencyType.Cash, true)]
    [InlineData(CurrencyType.Gems, true)]
    [InlineData(CurrencyType.CustomerPoints, true)]
    [InlineData(CurrencyType.Cash, false)]
    [InlineData(CurrencyType.ChainCoins, false)]
    public void The_counter_writes_into_a_buffer_what_its_text_says(CurrencyType currency, bool icon)
    {
        var view = new ResourcesHudView(currency, null, icon);
        // 1e300 in full has 301 digits and 100 separators, 401 characters before any icon, so 512
        // leaves room.
        var buffer = new char[512];
        // The amounts take in halves, where two ways of rounding could differ, both sides of the
        // 10,000,000 limit, negative and huge numbers, and NaN.
        foreach (var amount in new[] { 0, 0.5, 1.5, 2.5, -2.5, 999.4999, 1234.5, 10_000_000, 10_000_000.4, 10_000_001, 12_345_678, 1e15, 1e300, -1e12, double.NaN })
        {
            Assert.True(view.TryWriteText(amount, buffer, out var written), $"{amount}");
            Assert.Equal(view.GetText(amount), new string(buffer, 0, written));
        }
        // A buffer too short for the text has to give false, not an exception.
        Assert.False(view.TryWriteText(12_345, new char[2], out _));
    }

    [Fact]
    public void A_counter_rolling_on_to_new_amounts_allocates_nothing_and_shows_what_its_text_says()
    {
        var counter = Counter();
        var view = new ResourcesHudView(CurrencyType.Cash, counter);
        // Both forms of the amount written once, and the bounce made.
        view.DoResourceAnimation(20_000_000);
        Run(1);
        view.DoResourceAnimation(5_000);
        Run(1);

        // The count is for the current thread, on which the ticks run too. It is read again before
        // the asserts, since GetText makes a string and would spoil the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.DoResourceAnimation(12_000_000);
        for (var i = 0; i < 10; i++) _tweens.Tick(1 / 60.0);
        view.DoResourceAnimation(9_000_000);
        for (var i = 0; i < 5; i++) _tweens.Tick(1 / 60.0);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(view.GetText(counter.ShownValue), _label.Text);
        // After 15 ticks the number has left 5,000 and not reached 12,000,000, so the allocations
        // were measured during a roll that had been sent to a new target midway.
        Assert.InRange(counter.ShownValue, 5_001, 11_999_999);
        Assert.Equal(0, allocated);
        Run(1);
        Assert.Equal(view.GetText(9_000_000), _label.Text);
        Assert.Equal(9_000_000, counter.ShownValue);
    }

    [Fact]
    public void A_roll_ends_on_the_value_and_every_step_is_written_the_same_way()
    {
        var counter = Counter();
        var steps = new List<string>();
        counter.DoValueAnimation(1000, x => { steps.Add($"{x:0}"); return $"{x:0}"; });
        Run(1);

        Assert.Equal("1000", _label.Text);
        Assert.Equal(1000, counter.ShownValue);
        Assert.True(steps.Count > 5, $"{steps.Count} steps");
        // The steps equal their own sorted order, so the number never falls on its way up. Equal
        // neighbours are allowed.
        Assert.Equal(steps.Select(double.Parse).Order(), steps.Select(double.Parse));
    }

    [Fact]
    public void A_second_change_during_a_roll_rolls_on_from_the_number_shown()
    {
        var counter = Counter();
        counter.DoValueAnimation(1000, x => $"{x:0}");
        Run(0.25);
        var shown = counter.ShownValue;
        // The first roll must still be under way here, or the second change would prove nothing
        // about an interrupted one.
        Assert.InRange(shown, 1, 999);

        var firstStep = double.NaN;
        // NaN marks that no step has been seen yet, so only the first value of the new roll is
        // kept.
        counter.DoValueAnimation(400, x => { if (double.IsNaN(firstStep)) firstStep = x; return $"{x:0}"; });
        Run(1);

        // The first step must lie between the number shown and 400. With 700 shown, a roll
        // starting again from 0 or from 1000 would fall outside.
        Assert.InRange(firstStep, Math.Min(shown, 400) - 1e-6, Math.Max(shown, 400) + 1e-6);
        Assert.Equal("400", _label.Text);
    }

    [Fact]
    public void Only_a_rise_bounces()
    {
        var counter = Counter();
        counter.DoValueAnimation(100, x => $"{x:0}");
        Run(0.1);
        Assert.NotEqual(Vector2.One, _label.Scale);
        Run(1);
        Assert.Equal(Vector2.One, _label.Scale);

        counter.DoValueAnimation(20, x => $"{x:0}");
        // The scale is checked at each of the 30 ticks, as a bounce that had already ended would
        // go unseen in a single check afterwards.
        for (var i = 0; i < 30; i++)
        {
            _tweens.Tick(1 / 60.0);
            Assert.Equal(Vector2.One, _label.Scale);
        }
    }

    [Fact]
    public void Each_currency_has_its_roll_time_which_resets_to_half_a_second()
    {
        var collection = new ResourcesHudCollectionModel(() => new ResourcesHudModel());
        collection[CurrencyType.Cash].SetAnimationSeconds(3);

        Assert.Equal(3, collection[CurrencyType.Cash].AnimationSeconds.CurrentValue);
        Assert.Equal(0.5f, collection[CurrencyType.Gems].AnimationSeconds.CurrentValue);
        collection[CurrencyType.Cash].ResetAnimationSeconds();
        Assert.Equal(0.5f, collection[CurrencyType.Cash].AnimationSeconds.CurrentValue);
    }
}
