using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>A slot for every room record of the current restaurant, whether or not its area takes managers.</summary>
public interface IManagerAssignmentCollectionProvider
{
    /// <summary>In the order of the room records.</summary>
    IReadOnlyList<IManagerAssignmentProvider> All { get; }

    IManagerAssignmentProvider this[AreaType area] { get; }
}
