/*
 * Checks the cheat that plays currency particles, in a game booted anew for each test case. The
 * tests subscribe to the effect provider's play signal, trigger the cheat, and compare the
 * recorded bursts with what was asked for. Subscribing has to come before the trigger, or the
 * bursts would be missed.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.PresentationCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.PresentationCheats;

public sealed class CurrencyParticleCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public CurrencyParticleCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    /// <summary>
    /// Typing 0 or -5 plays one particle and writes 1 back to the field. Typing 80 plays 50, leaves
    /// 80 in the field and logs the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(-5, 1, 1, false)]
    [InlineData(80, 50, 80, true)]
    public void The_selected_particle_plays_at_least_one_and_at_most_the_cap(int typed, int played, int field, bool capLogged)
    {
        var cheat = Game.Resolve<CurrencyParticleCheatContainer>();
        var effect = Game.Resolve<ICurrencyParticlesEffectProvider>();
        var bursts = new List<(CurrencyType, int)>();
        // The handler takes currency and amount from the provider while the signal fires, so each
        // burst is recorded with the values that hold at that moment.
        using var _ = effect.OnPlayParticles.Subscribe(__ => bursts.Add((effect.CurrencyType, effect.Amount)));

        cheat.CurrencyType = CurrencyType.Gems;
        cheat.Amount = typed;
        cheat.PlaySelectedParticle();

        Assert.Equal([(CurrencyType.Gems, played)], bursts);
        Assert.Equal(field, cheat.Amount);
        Assert.Equal(capLogged, _boot.EngineLog.Snapshot().Any(line => line.Contains("Tried to spawn more than 50 Gems particles", StringComparison.Ordinal)));
    }

    [Fact]
    public void Playing_all_plays_every_currency_with_ends_in_the_restaurant_in_order_and_the_debug_images_follow_the_flag()
    {
        var cheat = Game.Resolve<CurrencyParticleCheatContainer>();
        var effect = Game.Resolve<ICurrencyParticlesEffectProvider>();
        var bursts = new List<CurrencyType>();
        using var _ = effect.OnPlayParticles.Subscribe(__ => bursts.Add(effect.CurrencyType));

        cheat.PlayAllCurrencyParticles();
        cheat.ShowDebugImages = true;

        // The Diner has no ends for the chain coins and the manager points.
        Assert.Equal([CurrencyType.Cash, CurrencyType.Gems, CurrencyType.CustomerPoints], bursts);
        // The flag is set on the cheat but read from the effect provider, so this covers the
        // forwarding between them.
        Assert.True(effect.ShowDebugImages.CurrentValue);
    }
}
