using Brasserio.Engine.Ui;
using Brasserio.Features.ResourcesHud;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Hud;

/// <summary>The daily profit under the cash counter: a rolling number, green with a rising arrow or red with a falling one.</summary>
public sealed class ProfitHudView
{
    private readonly UiNode _root;
    private readonly AnimatedValueView _animatedValueView;

    public ProfitHudView(UiNode root, AnimatedValueView animatedValueView)
    {
        _root = root;
        _animatedValueView = animatedValueView;
    }

    public UiNode Root => _root;
    public UiText ProfitsLabel => _animatedValueView.Label;

    /// <summary>Shown once its controller has a daily profit to show.</summary>
    public bool IsVisible
    {
        get => _root.Active;
        set => _root.Active = value;
    }

    public string ProfitsText { set => _animatedValueView.SetText(value); }

    public void DoProfitAnimation(double value) => _animatedValueView.DoValueAnimation(value, GetText);

    // Zero is not a profit: it shows in the losses form.
    public static string GetText(double amount) =>
        amount > 0 ? LocalizationService.AmountProfitsStatistic(amount) : LocalizationService.AmountLossesStatistic(amount);
}
