using Brasserio.Features.Currencies;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.ResourcesHud;

/// <summary>A counter of one currency: its rolling label, with the currency's inline icon or as a bare number.</summary>
public sealed class ResourcesHudView : IInjectableView
{
    private readonly AnimatedValueView? _animatedValueView;
    private readonly bool _useInlineSprite;
    private AnimatedValueView.TextWriter? _writeText;

    /// <param name="useInlineSprite">Only Cash, Gems and CustomerPoints have an inline form.</param>
    public ResourcesHudView(CurrencyType currencyType, AnimatedValueView? animatedValueView, bool useInlineSprite = true)
    {
        CurrencyType = currencyType;
        _animatedValueView = animatedValueView;
        _useInlineSprite = useInlineSprite;
    }

    public CurrencyType CurrencyType { get; }

    public AnimatedValueView? AnimatedValueView => _animatedValueView;

    public void DoResourceAnimation(double value) => _animatedValueView?.DoValueAnimation(value, _writeText ??= TryWriteText);

    public void SetAnimationSeconds(float seconds) => _animatedValueView?.SetAnimationSeconds(seconds);

    /// <summary>What <see cref="GetText"/> says, written into a buffer: the counter's roll writes it every frame.</summary>
    public bool TryWriteText(double amount, Span<char> destination, out int written) =>
        LocalizationService.TryWriteCurrencyAmount(amount, CurrencyType, _useInlineSprite, destination, out written);

    public string GetText(double amount) => _useInlineSprite
        ? LocalizationService.CurrencyAmountWithIcon(amount, CurrencyType)
        : LocalizationService.CurrencyAmount(amount);
}
