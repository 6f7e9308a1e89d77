using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>Shows how far the owned income boosts are from the largest one on the shop's profit boost slider.</summary>
public sealed class IncomeBoostShopProgressionController(
    IPermanentIncomeBoostProvider boost,
    IRestaurantCollectionProvider restaurants,
    IIncomeBoostTexts texts,
    IShopProgressionView view) : AbstractDisposableFeature
{
    public void Initialize()
    {
        // The event boost is the whole maximum there, so there is no progression to show.
        view.IsVisible = !restaurants.CurrentRestaurantId.CurrentValue.IsEvent();
        view.MinSliderText = texts.PlusPercentFactor(1);
        view.MaxSliderText = texts.PlusPercentFactor(boost.MaxFactor);
        boost.CurrentFactor.Subscribe(current =>
        {
            view.SliderValue = SliderValue(current, boost.MaxFactor);
            view.CurrentSliderText = texts.CurrentBoostPlusPercentage(current);
        }).AddTo(Disposer);
    }

    private static float SliderValue(double current, double max)
    {
        // With no boost above 1 there is nothing to progress towards; a division would give NaN.
        if (!(max > 1)) return current > 1 ? 1f : 0f;
        return (float)Math.Clamp((current - 1) / (max - 1), 0, 1);
    }
}
