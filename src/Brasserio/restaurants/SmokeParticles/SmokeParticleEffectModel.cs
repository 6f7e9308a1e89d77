/*
 * Holds the place of the latest puff and signals each request to show one; the subject is disposed
 * with the model.
 */
using System.Numerics;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.SmokeParticles;

public sealed class SmokeParticleEffectModel : AbstractDisposableFeature, ISmokeParticleEffectModifier
{
    private readonly Subject<Unit> _onShowParticles;

    public SmokeParticleEffectModel() => _onShowParticles = new Subject<Unit>().AddTo(Disposer);

    public Vector3 Position { get; private set; }
    public Observable<Unit> OnShowParticles => _onShowParticles;

    public void ShowAt(Vector3 position)
    {
        // Set before the signal, whose handler reads it back; the other order would show the puff
        // at the previous place.
        Position = position;
        _onShowParticles.OnNext(Unit.Default);
    }
}
