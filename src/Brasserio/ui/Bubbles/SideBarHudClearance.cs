using Brasserio.Features.Hud;

namespace Brasserio.Features.Bubbles;

/// <summary>Gives the side bar the restaurant's HUD, whose buttons its bubbles keep clear of.</summary>
public sealed class SideBarHudClearance
{
    /// <param name="bar">The instant bonuses' side bar; a restaurant without them has none.</param>
    public SideBarHudClearance(HudView hud, SlidingBubbleSideBarView? bar = null)
    {
        if (bar is not null) bar.Hud = hud.MainCanvas;
    }
}
