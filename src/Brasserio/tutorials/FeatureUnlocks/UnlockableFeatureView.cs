using Brasserio.Engine.Ui;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>
/// Objects of the world with two looks, one while their feature is locked and one once it is unlocked: unlocked shows
/// the unlocked objects and hides the locked ones, locked the reverse.
/// </summary>
public sealed class UnlockableFeatureView(IReadOnlyList<UiNode> lockedObjects, IReadOnlyList<UiNode> unlockedObjects)
{
    public IReadOnlyList<UiNode> LockedObjects { get; } = lockedObjects;
    public IReadOnlyList<UiNode> UnlockedObjects { get; } = unlockedObjects;

    public void SetIsUnlocked(bool isUnlocked)
    {
        foreach (var node in LockedObjects) node.Active = !isUnlocked;
        foreach (var node in UnlockedObjects) node.Active = isUnlocked;
    }
}
