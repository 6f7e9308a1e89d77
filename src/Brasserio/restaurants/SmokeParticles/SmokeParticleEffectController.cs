/*
 * Plays the smoke puff whenever the provider signals one. Initialize subscribes, and each signal
 * moves the one shared view to the provider's current position and replays its sequence, so a
 * signal during a running puff cuts that one short and starts it anew.
 */
using System.Numerics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.SmokeParticles;

public sealed class SmokeParticleEffectController : AbstractDisposableFeature, IInitializable
{
    private readonly SmokeParticleEffectView _smokeParticleEffectView;
    private readonly ISmokeParticleEffectProvider _smokeParticleEffectProvider;

    public SmokeParticleEffectController(SmokeParticleEffectView smokeParticleEffectView, ISmokeParticleEffectProvider smokeParticleEffectProvider)
    {
        _smokeParticleEffectView = smokeParticleEffectView;
        _smokeParticleEffectProvider = smokeParticleEffectProvider;
    }

    public void Initialize() => _smokeParticleEffectProvider.OnShowParticles.Subscribe(_ => Show()).AddTo(Disposer);

    private void Show()
    {
        var view = _smokeParticleEffectView;
        var position = _smokeParticleEffectProvider.Position;
        // Depth is dropped: a position of (3, 4, 7) puts the puff at (3, 4, 0).
        view.Parent.WorldPosition = new Vector3(position.X, position.Y, 0f);
        // Needed on each show, because the sequence hides the parent when it ends.
        view.Parent.Active = true;
        view.Particles.Rewind();
        view.Particles.Restart();
    }
}
