using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Features.Panels;
using Brasserio.Services.Audio;

namespace Brasserio.Features.InstantBonuses;

/// <summary>
/// What the game scene adds to its interface root for the instant bonuses: the world layer, the HUD's side bar and,
/// above them, the layer their panels open on. It runs its own tweens from the root's update.
/// </summary>
public sealed class InstantBonusLayerView : UiNode
{
    public InstantBonusLayerView(ISoundEffectService? sounds = null) : base("InstantBonusLayer")
    {
        Stretch();
        Tweens = new TweenEngine();
        World = Add(new UiNode("World"));
        World.Pivot = System.Numerics.Vector2.Zero;
        World.Stretch();
        SideBar = Add(new SlidingBubbleSideBarView(Tweens));
        var panels = Add(new UiNode("Panels"));
        panels.Stretch();
        PanelCanvas = new PanelCanvas(panels, Tweens, sounds);
    }

    public TweenEngine Tweens { get; }

    /// <summary>Where things placed at world positions go, beneath the side bar.</summary>
    public UiNode World { get; }
    public SlidingBubbleSideBarView SideBar { get; }
    public PanelCanvas PanelCanvas { get; }

    protected internal override void OnUpdate(float deltaSeconds) => Tweens.Tick(deltaSeconds);
}
