using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.Ui;

/// <summary>
/// The interface over the scenes for the whole run: one tree, the router that takes the pointer into it and the
/// tweens that animate it. The game scene's world layer goes under <see cref="HudLayer"/>, panels above the HUD in
/// <see cref="PanelLayer"/>, the tooltip catcher above them in <see cref="OverlayLayer"/>; each scope that adds to a layer takes its nodes away when it ends.
/// </summary>
public sealed class GameUi
{
    // The world layer of the game scope sits at its own order (10), under these.
    public const int HudSortOrder = 20;
    public const int PanelSortOrder = 30;
    public const int OverlaySortOrder = 40;

    public GameUi(float width = 1280, float height = 720)
    {
        Root = new UiRoot(width, height);
        Router = new InputRouter(Root);
        HudLayer = Root.Add(new UiCanvas("Hud", HudSortOrder));
        HudLayer.Stretch();
        PanelLayer = Root.Add(new UiCanvas("Panels", PanelSortOrder));
        PanelLayer.Stretch();
        OverlayLayer = Root.Add(new UiCanvas("Overlay", OverlaySortOrder));
        OverlayLayer.Stretch();
    }

    public UiRoot Root { get; }
    public InputRouter Router { get; }
    public TweenEngine Tweens { get; } = new();
    public UiCanvas HudLayer { get; }
    public UiCanvas PanelLayer { get; }
    /// <summary>Above the panels: what catches the tap that closes a tooltip.</summary>
    public UiCanvas OverlayLayer { get; }

    /// <summary>Puts a scope's own canvas (the game scope's world layer) into the tree, over the whole screen.</summary>
    public void Attach(UiCanvas canvas)
    {
        Root.Add(canvas);
        canvas.Stretch();
    }

    /// <summary>Whether each frame's update lays the tree out; the headless host, which draws nothing, leaves it off.</summary>
    public bool LaysOut { get; set; } = true;

    /// <summary>Runs in each frame's update: the tweens move first, so the layout and the draw see where they put things.</summary>
    public void Update(double deltaSeconds)
    {
        Tweens.Tick(deltaSeconds);
        Root.Update(deltaSeconds, LaysOut);
    }

    public void Draw(IDrawContext draw) => Root.Draw(draw);

    /// <summary>A node filling <paramref name="layer"/>, for one scope's views; destroying it takes them all away.</summary>
    public static UiNode AddScopeLayer(UiNode layer, string name)
    {
        var node = layer.Add(new UiNode(name));
        node.Stretch();
        return node;
    }
}
