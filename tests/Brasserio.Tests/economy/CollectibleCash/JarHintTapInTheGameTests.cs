using Brasserio.Features.CollectibleCash;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Economy.CollectibleCash;

/// <summary>
/// The "+" floating over a filled jar is where a player taps to collect it; it stands above the jar's face, and a tap
/// on it went through to the world.
/// </summary>
[StartsEarly(2)]
public sealed class JarHintTapInTheGameTests
{
    [Fact]
    public void A_tap_on_the_hint_over_a_filled_jar_collects_the_jar()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var jar = game.Resolve<ICollectibleCashProvider>();
        boot.RunUntil(() => jar.Amount.CurrentValue > 0, maxFrames: 20_000);
        var view = game.Resolve<ICollectibleCashWorldView>().CollectibleCashView;
        game.Resolve<IGameCameraModifier>().FocusOnInstantlyNonRestorable(view.CashGainAnchor.WorldPosition, false, CameraZoomLevel.Default);
        boot.Pump.Step(2);
        game.Resolve<GameUi>().Root.Layout();

        HudTests.Tap(boot, view.ClickIconImage);

        Assert.Equal(0, jar.Amount.CurrentValue);
    }
}
