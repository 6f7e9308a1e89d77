using Brasserio.Engine;

namespace Brasserio.Features.Hud;

/// <summary>A HUD widget that shows now and then (it slides in and out) and holds its place meanwhile, so others keep off it.</summary>
public interface IHoldsHudPlace
{
    bool HoldsPlace { get; }

    /// <summary>Where it shows, in screen pixels.</summary>
    RectF HeldPlace { get; }
}
