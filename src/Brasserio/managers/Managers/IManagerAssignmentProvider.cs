using Brasserio.Packages.Optionals;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>One room's manager slot.</summary>
public interface IManagerAssignmentProvider
{
    AreaType AreaType { get; }

    /// <summary>The manager last assigned; kept after an unassignment.</summary>
    ReadOnlyReactiveProperty<ManagerId> ManagerId { get; }

    ReadOnlyReactiveProperty<ManagerAssignmentState> State { get; }

    /// <summary>The assigned manager's facade while the state is assigned, otherwise empty.</summary>
    ReadOnlyReactiveProperty<IOptional<IManagerFacade>> Manager { get; }
}
