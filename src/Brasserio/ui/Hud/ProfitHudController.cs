/*
 * Feeds two streams, the daily profit and the override flag, into one ProfitHudView from the
 * moment Setup runs. Both subscriptions end with the Disposer.
 */
using Brasserio.Features.Management;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>Rolls the profit display to the daily profit, at most once a frame, or shows dots while overridden.</summary>
public sealed class ProfitHudController : AbstractDisposableFeature
{
    private readonly ProfitHudView _view;
    private readonly IDailyProfitsProvider _dailyProfits;
    private readonly IProfitHudProvider _profitHud;
    private readonly FrameDispatcher _dispatcher;

    public ProfitHudController(ProfitHudView view, IDailyProfitsProvider dailyProfits, IProfitHudProvider profitHud, FrameDispatcher dispatcher)
    {
        _view = view;
        _dailyProfits = dailyProfits;
        _profitHud = profitHud;
        _dispatcher = dispatcher;
    }

    public void Setup()
    {
        _view.IsVisible = true;
        // The filter reads the flag as each amount arrives, so amounts that come during the
        // override are dropped, not queued.
        _dailyProfits.DailyProfits
            .Where(_ => !_profitHud.UseOverride.CurrentValue)
            .OncePerFrame(_dispatcher.EndOfFrame)
            .Subscribe(SetProfitsAmount)
            .AddTo(Disposer);
        _profitHud.UseOverride.Subscribe(SetOverrideProfitsText).AddTo(Disposer);
    }

    public void SetProfitsAmount(double amount) => _view.DoProfitAnimation(amount);

    /// <summary>
    /// Also runs once inside Setup, as a reactive property hands its current value to a new
    /// subscriber. On release it reads the current profit itself, which makes up for the amounts
    /// dropped meanwhile.
    /// </summary>
    public void SetOverrideProfitsText(bool useOverride)
    {
        _view.ProfitsText = LocalizationService.InlineProfitsDots();
        if (!useOverride) SetProfitsAmount(_dailyProfits.DailyProfits.CurrentValue);
    }
}
