using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>Each currency's icon in a burst and how many icons a burst has when the request names no amount.</summary>
public sealed class CurrencyParticlesConfig
{
    private readonly IReadOnlyList<VisualSetting> _settings;
    private Dictionary<CurrencyType, VisualSetting>? _currencySprites;

    public CurrencyParticlesConfig(IReadOnlyList<VisualSetting> settings) => _settings = settings;

    public static CurrencyParticlesConfig Default { get; } = new(
    [
        new(CurrencyType.Cash, "Cash", 12),
        new(CurrencyType.Gems, "Gem", 8),
        new(CurrencyType.CustomerPoints, "CustomerPoints", 8),
        new(CurrencyType.ChainCoins, "FranchiseCoin", 8),
        new(CurrencyType.ManagerPoints, "CV_Icon", 8),
    ]);

    /// <summary>The inline icon the currency's particles are drawn with.</summary>
    public string GetCurrencySprite(CurrencyType currencyType) => Setting(currencyType).Sprite;

    public int GetDefaultAmount(CurrencyType currencyType) => Setting(currencyType).DefaultAmount;

    private VisualSetting Setting(CurrencyType currencyType)
    {
        _currencySprites ??= _settings.ToDictionary(s => s.CurrencyType);
        return _currencySprites[currencyType];
    }

    public sealed record VisualSetting(CurrencyType CurrencyType, string Sprite, int DefaultAmount);
}
