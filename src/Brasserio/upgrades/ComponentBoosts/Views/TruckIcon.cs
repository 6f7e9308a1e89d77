/*
 * Composes a truck from child images placed by fractions of the node's size, so the body scales
 * with it while the wheels stay 9 across.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The delivery truck drawn from shapes: box, cab and two wheels, in one colour.</summary>
public sealed class TruckIcon : UiNode
{
    private readonly UiImage _box;
    private readonly UiImage _cab;

    public TruckIcon(string name) : base(name)
    {
        RaycastTarget = false;
        _box = Add(new UiImage("Box", UiSprite.Rounded(Palette.White, 2f)) { RaycastTarget = false, AnchorMin = new(0f, 0f), AnchorMax = new(0.62f, 0.8f) });
        _cab = Add(new UiImage("Cab", UiSprite.Rounded(Palette.White, 3f)) { RaycastTarget = false, AnchorMin = new(0.66f, 0.25f), AnchorMax = new(1f, 0.8f) });
        // Centred at 0.85, just past the body's edge at 0.8, so the wheels overlap it.
        foreach (var x in new[] { 0.2f, 0.8f })
            Add(new UiImage("Wheel", UiSprite.Circle(Palette.Ink)) { RaycastTarget = false, Anchor = new(x, 0.85f), Pivot = Pivots.Centre, Size = new(9f) });
    }

    public Rgba Colour
    {
        // The setter keeps box and cab equal, so reading one is enough; the wheels stay ink.
        get => _box.Colour;
        set
        {
            _box.Colour = value;
            _cab.Colour = value;
        }
    }
}
