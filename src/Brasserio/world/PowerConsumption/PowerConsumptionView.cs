using System.Numerics;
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
    private Vector2 _previousPower;
    private Vector2 _tweened;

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
        var target = new Vector2((float)powerConsumptionValue, (float)maxPowerConsumption);
        if (_previousPower.X < powerConsumptionValue || _previousPower.Y < maxPowerConsumption)
        {
            _tweenDisposer.Disposable = Disposable.Empty;
            _tweened = _previousPower;
            var countUp = _tweens.To(() => _tweened, value =>
            {
                _tweened = value;
                SetText(Math.Round(value.X, MidpointRounding.ToEven), Math.Round(value.Y, MidpointRounding.ToEven));
            }, target, CashAnimationTime);
            countUp.OnComplete(() => _previousPower = target);
            _tweenDisposer.Disposable = Disposable.Create(() => countUp.Kill());
            return;
        }
        _tweenDisposer.Disposable = Disposable.Empty;
        SetText(powerConsumptionValue, maxPowerConsumption);
        _previousPower = target;
    }

    public void SetText(double current, double max) => _powerText.Text = LocalizationService.PowerOutOfMaxConsumption(current, max);
}
