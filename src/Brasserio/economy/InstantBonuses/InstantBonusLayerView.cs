using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Services.Ui;

namespace Brasserio.Features.InstantBonuses;

/// <summary>
/// What the instant bonuses show over the restaurant: the character's tappable spot in the world layer and the
/// HUD's side bar above it. It runs its own tweens from the interface root's update; the panels open on the
/// scene's panel canvas.
/// </summary>
public sealed class InstantBonusLayerView : UiNode, IUiUpdating
{
    public InstantBonusLayerView() : base("InstantBonusLayer")
    {
        Stretch();
        Tweens = new TweenEngine();
        World = Add(new UiNode("World"));
        World.Pivot = System.Numerics.Vector2.Zero;
        World.Stretch();
        // The side bar is the HUD's: over the cash jar and the night's veil, which the world layer draws.
        SideBar = Add(new UiCanvas("SideBarCanvas", GameUi.HudSortOrder) { RaycastTarget = false }).Add(new SlidingBubbleSideBarView(Tweens));
    }

    public TweenEngine Tweens { get; }

    /// <summary>Where things placed at world positions go, beneath the side bar.</summary>
    public UiNode World { get; }

    public SlidingBubbleSideBarView SideBar { get; }

    public void OnUpdate(float deltaSeconds) => Tweens.Tick(deltaSeconds);
}
