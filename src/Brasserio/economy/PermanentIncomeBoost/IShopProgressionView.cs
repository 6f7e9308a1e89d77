namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>The progression slider of a shop section, as the income boost drives it.</summary>
public interface IShopProgressionView
{
    bool IsVisible { set; }
    string MinSliderText { set; }
    string MaxSliderText { set; }
    string CurrentSliderText { set; }

    /// <summary>0 to 1.</summary>
    float SliderValue { set; }
}
