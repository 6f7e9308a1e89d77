using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>
/// Interface elements that follow one feature's unlock: the unlocked objects show once it is unlocked, the locked
/// ones until then. Its controller switches it at once and at every change.
/// </summary>
public sealed class FeatureUnlockView : IInjectableView
{
    private readonly UnlockableFeatureView _objects;

    public FeatureUnlockView(FeatureId feature, IReadOnlyList<UiNode> lockedObjects, IReadOnlyList<UiNode> unlockedObjects)
    {
        Feature = feature;
        _objects = new UnlockableFeatureView(lockedObjects, unlockedObjects);
    }

    public FeatureId Feature { get; }
    public IReadOnlyList<UiNode> LockedObjects => _objects.LockedObjects;
    public IReadOnlyList<UiNode> UnlockedObjects => _objects.UnlockedObjects;

    public void SetIsUnlocked(bool isUnlocked) => _objects.SetIsUnlocked(isUnlocked);

    /// <summary>Objects shown only once the feature is unlocked, each view with a controller of its own.</summary>
    public static FeatureUnlockView ShowWhenUnlocked(Func<IInjectableViewController<FeatureUnlockView>> controllers, FeatureId feature,
        params UiNode[] unlockedObjects)
    {
        var view = new FeatureUnlockView(feature, [], unlockedObjects);
        controllers().SetView(view);
        return view;
    }
}
