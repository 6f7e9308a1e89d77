/*
 * Checks the controller that shows the permanent income boost as a slider in the shop, and the
 * percent text beside it. The nested fakes hold settable reactive values for the boost and the
 * restaurant, and View stores what the controller writes. A slider test sets the starting values,
 * runs the controller through Open() or its own construction, and compares the stored fields.
 */
using System.Globalization;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.Economy.PermanentIncomeBoost;

public class IncomeBoostShopProgressionControllerTests
{
    private readonly Boost _boost = new(2.5);
    private readonly Restaurants _restaurants = new();
    private readonly View _view = new();

    private void Open() => new IncomeBoostShopProgressionController(_boost, _restaurants, new Texts(), _view).Initialize();

    /// <summary>
    /// The position is (current - 1) / (max - 1), as a factor of 1 means no boost: with a maximum
    /// of 2.5, a current 1.5 gives 0.5 / 1.5 = 0.333.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0f, "now +0%")]
    [InlineData(1.5, 0.333333343f, "now +50%")]
    [InlineData(2.5, 1f, "now +150%")]
    public void The_slider_shows_the_way_to_the_largest_boost(double current, float slider, string label)
    {
        _boost.Current.Value = current;

        Open();

        Assert.Equal((true, "+0%", "+150%"), (_view.Visible, _view.Min, _view.Max));
        Assert.Equal((slider, label), (_view.Slider, _view.Label));
    }

    [Fact]
    public void The_slider_follows_a_purchase()
    {
        Open();

        // The value changes after Initialize, so only a live subscription can move the slider,
        // here to 1 / 1.5.
        _boost.Current.Value = 2;

        Assert.Equal((0.6666667f, "now +100%"), (_view.Slider, _view.Label));
    }

    [Fact]
    public void The_slider_is_hidden_in_the_event_restaurant()
    {
        _restaurants.Current.Value = RestaurantId.Event;

        Open();

        Assert.False(_view.Visible);
    }

    /// <summary>
    /// A maximum of 1 leaves a span of zero to divide by: no boost must then read 0 and a surplus
    /// 1. With a maximum of 2.5, a current 3.5 would give 2.5 / 1.5 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, 0f)]
    [InlineData(1.0, 1.5, 1f)]
    [InlineData(2.5, 3.5, 1f)]
    public void The_slider_stays_within_its_range_when_the_boost_reaches_past_the_maximum(double max, double current, float expected)
    {
        var boost = new Boost(max);
        boost.Current.Value = current;

        new IncomeBoostShopProgressionController(boost, _restaurants, new Texts(), _view).Initialize();

        Assert.Equal(expected, _view.Slider);
    }

    /// <summary>
    /// In floating point (1.1 - 1) * 100 comes out slightly above 10, so the text has to round.
    /// </summary>
    [Fact]
    public void The_percent_text_reads_a_whole_surplus_without_float_noise()
    {
        Assert.Equal("+10%", new IncomeBoostTexts().PlusPercentFactor(1.1));
    }

    private sealed class Boost(double max) : IPermanentIncomeBoostProvider
    {
        public readonly ReactiveProperty<double> Current = new(1);
        public double MaxFactor => max;
        public ReadOnlyReactiveProperty<double> CurrentFactor => Current;
        public ReadOnlyReactiveProperty<bool> IsAnyOwned { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> AreAllOwned { get; } = new ReactiveProperty<bool>(false);
    }

    private sealed class Restaurants : IRestaurantCollectionProvider
    {
        public readonly ReactiveProperty<RestaurantId> Current = new(RestaurantId.Diner);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => Current;
    }

    private sealed class Texts : IIncomeBoostTexts
    {
        public string PlusPercentFactor(double factor) => new IncomeBoostTexts().PlusPercentFactor(factor);
        /// <summary>
        /// The prefix tells the current label apart from the two end labels, and invariant
        /// formatting keeps the text the same under every culture.
        /// </summary>
        public string CurrentBoostPlusPercentage(double factor) =>
            "now " + string.Format(CultureInfo.InvariantCulture, "+{0}%", Math.Round((factor - 1) * 100, 6));
    }

    private sealed class View : IShopProgressionView
    {
        public bool Visible;
        public string Min = "", Max = "", Label = "";
        /// <summary>
        /// Starts at -1, outside the slider's range, so an unwritten value cannot pass for 0.
        /// </summary>
        public float Slider = -1;
        public bool IsVisible { set => Visible = value; }
        public string MinSliderText { set => Min = value; }
        public string MaxSliderText { set => Max = value; }
        public string CurrentSliderText { set => Label = value; }
        public float SliderValue { set => Slider = value; }
    }
}
