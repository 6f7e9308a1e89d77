using R3;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>One manager's saved level and promotion; every new value lands in the record at once.</summary>
public interface IManagerPersistence
{
    ManagerId ManagerId { get; }
    ReactiveProperty<int> Promotion { get; }
    ReactiveProperty<int> Level { get; }
}
