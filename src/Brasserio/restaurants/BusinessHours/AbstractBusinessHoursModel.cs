using Brasserio.Features.GameTime;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>
/// Open from the range's first minute to its last, both included, on the game clock's minute. A range must not
/// cross midnight: one whose start lies after its end is never open.
/// </summary>
public abstract class AbstractBusinessHoursModel : AbstractDisposableFeature, IBusinessHoursProvider
{
    public const int MinutesPerDay = 1440;

    private readonly ReactiveProperty<bool> _isOpen;
    private readonly ReactiveProperty<float> _progress;

    protected AbstractBusinessHoursModel(IGameTimeProvider gameTime, ReadOnlyRange<int> openingMinutes)
    {
        OpeningMinutes = openingMinutes;
        _isOpen = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _progress = new ReactiveProperty<float>(0).AddTo(Disposer);
        gameTime.TotalMinutes.Subscribe(this, static (minute, model) => model._isOpen.Value = model.IsOpenAt(minute)).AddTo(Disposer);
        // The minute is taken from the time itself: the clock's minute value may change after its time does.
        gameTime.GameTime.Subscribe(this, static (time, model) => model.UpdateProgress((int)Math.Round(time.TotalMinutes, MidpointRounding.ToEven)))
            .AddTo(Disposer);
    }

    public ReadOnlyRange<int> OpeningMinutes { get; }
    public int OpenMinutes => OpeningMinutes.To - OpeningMinutes.From;
    public int CloseMinutes => MinutesPerDay - OpenMinutes;
    public ReadOnlyReactiveProperty<bool> IsOpen => _isOpen;
    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public bool IsOpenAt(int minute) => OpeningMinutes.From <= minute && minute <= OpeningMinutes.To;

    private void UpdateProgress(int minute)
    {
        if (IsOpenAt(minute))
        {
            _progress.Value = (float)((minute - OpeningMinutes.From) / (double)OpenMinutes);
            return;
        }
        var sinceClosing = minute - OpeningMinutes.To + (OpeningMinutes.To >= minute ? MinutesPerDay : 0);
        _progress.Value = (float)(sinceClosing / (double)CloseMinutes);
    }
}
