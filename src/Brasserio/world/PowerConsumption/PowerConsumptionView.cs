using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>
/// The HUD's power label, drawn by the HUD's layout, and the button beside it. Rises count up over half a second,
/// falls show at once. A fall also ends a running count-up: left running, it would finish on the older, higher pair.
/// </summary>
public sealed class PowerConsumptionView
{
    public const float CashAnimationTime = 0.5f;

    private readonly UiText _powerText;
    private readonly TweenEngine _tweens;
    private readonly SerialDisposable _tweenDisposer;
    // Kept as doubles: a capacity such as 13.2 stored in single precision would read as below 13.2 and count up again.
    private double _previousConsumption;
    private double _previousCapacity;
    private double _progress;

    public PowerConsumptionView(UiText powerText, UiButton openButton, TweenEngine tweens, IDisposer disposer)
    {
        _powerText = powerText;
        OpenButton = openButton;
        _tweens = tweens;
        _tweenDisposer = new SerialDisposable();
        _tweenDisposer.AddTo(disposer);
    }

    public UiText PowerText => _powerText;

    /// <summary>Opens the power room's management panel.</summary>
    public UiButton OpenButton { get; }

    public bool IsOpenButtonActive
    {
        get => OpenButton.Active;
        set => OpenButton.Active = value;
    }

    public void SetPower(double powerConsumptionValue, double maxPowerConsumption)
    {
        _tweenDisposer.Disposable = Disposable.Empty;
        if (_previousConsumption < powerConsumptionValue || _previousCapacity < maxPowerConsumption)
        {
            // A rise that interrupts another counts from the pair before both.
            var (fromConsumption, fromCapacity) = (_previousConsumption, _previousCapacity);
            _progress = 0;
            var countUp = _tweens.To(() => _progress, t =>
            {
                _progress = t;
                SetText(Math.Round(fromConsumption + (powerConsumptionValue - fromConsumption) * t, MidpointRounding.ToEven),
                    Math.Round(fromCapacity + (maxPowerConsumption - fromCapacity) * t, MidpointRounding.ToEven));
            }, 1.0, CashAnimationTime);
            countUp.OnComplete(() => (_previousConsumption, _previousCapacity) = (powerConsumptionValue, maxPowerConsumption));
            _tweenDisposer.Disposable = Disposable.Create(() => countUp.Kill());
            return;
        }
        SetText(powerConsumptionValue, maxPowerConsumption);
        (_previousConsumption, _previousCapacity) = (powerConsumptionValue, maxPowerConsumption);
    }

    public void SetText(double current, double max) => _powerText.Text = LocalizationService.PowerOutOfMaxConsumption(current, max);
}
