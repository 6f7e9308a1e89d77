using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>One currency's roll time, shared by every counter of that currency in the scope; it is not stored.</summary>
public sealed class ResourcesHudModel : AbstractDisposableFeature, IResourcesHudModifier
{
    public const float DefaultAnimationSeconds = 0.5f;

    private readonly ReactiveProperty<float> _animationSeconds;

    public ResourcesHudModel()
    {
        _animationSeconds = new ReactiveProperty<float>(DefaultAnimationSeconds).AddTo(Disposer);
        AnimationSeconds = _animationSeconds;
    }

    public ReadOnlyReactiveProperty<float> AnimationSeconds { get; }

    public void SetAnimationSeconds(float time) => _animationSeconds.Value = time;

    public void ResetAnimationSeconds() => _animationSeconds.Value = DefaultAnimationSeconds;

    public delegate ResourcesHudModel Factory();
}
