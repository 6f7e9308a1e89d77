/*
 * Boots the game in the constructor, then subscribes to smoke and camera focus events so that
 * derived tests can act through Game and read the results from _smoke and _focus.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.SmokeParticles;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>The booted game with cash to spend, recording where smoke puffs and where the camera is sent.</summary>
public abstract class PresentationInTheGame : IDisposable
{
    protected readonly BootedGame _boot = new();
    protected readonly List<Vector3> _smoke = [];
    protected readonly List<CameraFocusOptions> _focus = [];

    protected PresentationInTheGame()
    {
        _boot.RunUntilInGame();
        // Smoke has to start at the origin, so a different position recorded later was set after
        // this point.
        Assert.Equal(Vector3.Zero, Game.Resolve<ISmokeParticleEffectProvider>().Position);
        var smoke = Game.Resolve<ISmokeParticleEffectProvider>();
        // The position is read from the provider when the event fires, so it must be set before
        // the particles are shown.
        smoke.OnShowParticles.Subscribe(_ => _smoke.Add(smoke.Position));
        Game.Resolve<IGameCameraProvider>().OnFocusOn.Subscribe(_focus.Add);
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1_000_000);
    }

    public void Dispose() => _boot.Dispose();

    protected Scope Game => _boot.GameScope;
}
