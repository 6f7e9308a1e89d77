using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>
/// The restaurant's default burst ends: each currency springs from where the layout puts it and lands on its HUD
/// counter (gems on the gem counter, everything else on the cash counter), wherever the camera has moved.
/// </summary>
public sealed class HudCurrencyParticleRegistration
{
    public HudCurrencyParticleRegistration(ICurrencyParticleLocationRegistrar registrar, WorldLayout layout, HudView hud, ICameraWorldView cameraWorldView)
    {
        var camera = cameraWorldView.GameCameraView;
        foreach (var entry in layout.CurrencyParticles)
        {
            var origin = new Vector3(entry.Origin, 0f);
            UiNode counter = entry.Currency == CurrencyType.Gems ? hud.GemLabel : hud.CashLabel;
            registrar.RegisterLocation(entry.Currency, CameraContext.Game, () => origin, () => camera.ScreenToWorld(counter.ScreenRect.Center));
        }
    }
}
