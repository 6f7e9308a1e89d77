using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>A tap on the map's calendar button opens the calendar, due or not.</summary>
public sealed class OpenRecurringRewardsController(IRecurringRewardsModifier calendar) : AbstractDisposableFeature, IInjectableViewController<OpenRecurringRewardsView>
{
    public void SetView(OpenRecurringRewardsView view)
    {
        view.Label.Text = LocalizationService.DailyRewardsTitle();
        view.Button.OnButtonClicked().Subscribe(_ => calendar.Open()).AddTo(Disposer);
    }
}
