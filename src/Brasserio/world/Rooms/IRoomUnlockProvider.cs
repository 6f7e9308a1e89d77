using R3;

namespace Brasserio.Features.Rooms;

public interface IRoomUnlockProvider
{
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
