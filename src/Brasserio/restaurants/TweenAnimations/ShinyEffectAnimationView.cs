using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// Moves every shine's phase each frame by its speed and wraps it within its span around 0; when the scope ends
/// the looks are left without shine, while the phases stay for the next scope.
/// </summary>
public sealed class ShinyEffectAnimationView : AbstractDisposableFeature
{
    private readonly ShinyEffectAnimationConfig _shinyEffectAnimationConfig;

    public ShinyEffectAnimationView(ShinyEffectAnimationConfig shinyEffectAnimationConfig, IDispatcher frames, IApplicationTime time)
    {
        _shinyEffectAnimationConfig = shinyEffectAnimationConfig;
        frames.EveryUpdate.Subscribe((this, time), static (_, state) => state.Item1.Step(state.time.DeltaTime)).AddTo(Disposer);
        Disposable.Create(this, static view => view.ClearShine()).AddTo(Disposer);
    }

    public void Step(float deltaSeconds)
    {
        // Every frame: an index loop, so no enumerator is made.
        var settings = _shinyEffectAnimationConfig.ShinyEffectAnimationSettings;
        for (var i = 0; i < settings.Count; i++)
        {
            var setting = settings[i];
            setting.DistortionValue += setting.AnimationSpeedFactor * deltaSeconds;
            if (setting.DistortionValue > setting.AnimationMaxValue * 0.5f) setting.DistortionValue = -setting.AnimationMaxValue * 0.5f;
            setting.ShinyMaterial.Distortion = setting.DistortionValue;
        }
    }

    private void ClearShine()
    {
        foreach (var setting in _shinyEffectAnimationConfig.ShinyEffectAnimationSettings) setting.ShinyMaterial.Distortion = 0f;
    }
}
