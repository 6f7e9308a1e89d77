using Brasserio.Features.BusinessHours;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>At closing time the day's unfinished work is dropped from every table queue; the tables keep their states.</summary>
public sealed class TableQueueCleanupModel(IRestaurantBusinessHoursProvider businessHours, IEnumerable<ITableQueueProvider> queues)
    : AbstractDisposableFeature, IInitializable
{
    private readonly ITableQueueProvider[] _queues = queues.ToArray();

    public void Initialize() =>
        businessHours.IsOpen.Pairwise().Where(p => p.Previous && !p.Current)
            .Subscribe(_ =>
            {
                foreach (var queue in _queues) queue.Clear();
            })
            .AddTo(Disposer);
}
