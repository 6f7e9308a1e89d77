namespace Brasserio.Features.Interactions;

/// <summary>A point served by a component that must be built first; it is available only while unlocked and free.</summary>
public interface IUnlockableInteractionProvider : IInteractionProvider
{
    bool IsUnlocked { get; }
}
