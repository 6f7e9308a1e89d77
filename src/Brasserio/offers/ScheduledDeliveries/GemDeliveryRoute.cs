using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Time;

namespace Brasserio.Features.ScheduledDeliveries;

public static class GemDeliveryRoute
{
    // Bought, its first day claimed yesterday through the delivery's debug seam, then processed as a start does.
    public static void Bind(ScopeBuilder bind) =>
        bind.StartRoute("gem-delivery", "The seven-day gem delivery bought yesterday: today's delivery panel, \"Day 2/7\".", game =>
        {
            var delivery = game.Resolve<IScheduledDeliveryCollectionProvider>()[ScheduledDeliveryType.SevenDayGemOffer];
            delivery.AddAmount(1);
            ((IDebugScheduledDeliveryGameItemModifier)delivery).SetClaimed(1, game.Resolve<ITimeService>().ClientNow.AddDays(-1));
            game.Resolve<IScheduledDeliveryProcessorModifier>().ProcessScheduledDeliveries();
        });
}
