using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Services.Ui;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>
/// The layer the currency icons fly in: over the HUD, so they land on its counters, and under the panels. Two
/// markers, shown only on a developer's request, show where the last burst started and aimed.
/// </summary>
public sealed class CurrencyParticlesEffectView : IDisposable
{
    /// <summary>Between the HUD and the panels.</summary>
    public const int SortOrder = 25;
    private const float MarkerSize = 16f;

    private readonly UiCanvas _canvas = new("CurrencyParticles", SortOrder) { RaycastTarget = false };

    public CurrencyParticlesEffectView(GameUi ui)
    {
        ui.Attach(_canvas);
        Parent = _canvas.Add(new UiNode("Particles") { RaycastTarget = false, FillParent = Thickness.Zero });
        Origin = _canvas.Add(Marker("Origin", Palette.Cash));
        Target = _canvas.Add(Marker("Target", Palette.Danger));
    }

    public UiNode Parent { get; }
    public UiImage Origin { get; }
    public UiImage Target { get; }

    public bool ShowDebugImages
    {
        set
        {
            Origin.Active = value;
            Target.Active = value;
        }
    }

    public void Dispose() => _canvas.Destroy();

    private static UiImage Marker(string name, Rgba colour) => new(name, UiSprite.Circle(colour))
        { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(MarkerSize), Active = false };
}
