using System.Runtime.InteropServices;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>
/// What the HUD covers of the restaurant: the title bar, and everything drawn over the world and under the panels that
/// takes a press or shows (the HUD's buttons, its bars, its counters, the side bar's bubbles). The rooms' and tables'
/// buttons keep clear of it, so none rests under the HUD, where a press would go to the HUD instead or the player sees
/// it covered. It is gathered once a frame, when first asked.
/// </summary>
public sealed class HudCover : AbstractDisposableFeature, IScreenCover
{
    private readonly UiRoot _root;
    private List<RectF> _taken = [];
    private List<RectF> _gathering = [];
    private RectF _screen;
    private int _version;
    private bool _stale = true;

    /// <param name="world">The restaurant's world, whose rooms' and tables' buttons keep clear of the HUD.</param>
    public HudCover(GameUi ui, IDispatcher dispatcher, WorldView.WorldView? world = null)
    {
        _root = ui.Root;
        dispatcher.EveryLateUpdate.Subscribe(this, static (_, cover) => cover._stale = true).AddTo(Disposer);
        world?.KeepAreaButtonsClearOf(this);
    }

    public int Version => Fresh()._version;
    public RectF Screen => Fresh()._screen;
    public IReadOnlyList<RectF> Taken => Fresh()._taken;

    // The version moves only when what is covered changed, so the buttons place themselves again only then.
    private HudCover Fresh()
    {
        if (!_stale) return this;
        _stale = false;
        var screen = _root.ScreenRect;
        _gathering.Clear();
        // The world is cut off under the title bar.
        _gathering.Add(screen with { Height = GameSceneView.TitleBarHeight * _root.ScaleFactor });
        Gather(_root, 0, screen);
        if (screen == _screen && CollectionsMarshal.AsSpan(_gathering).SequenceEqual(CollectionsMarshal.AsSpan(_taken))) return this;
        (_screen, _taken, _gathering) = (screen, _gathering, _taken);
        _version++;
        return this;
    }

    // Each node at the order of the nearest canvas above it that sets one, as the interface draws it.
    private void Gather(UiNode node, int sortOrder, RectF screen)
    {
        foreach (var child in node.Children)
        {
            // Pointers pass through a group that lets them.
            if (!child.Active || child is UiGroup { BlocksRaycasts: false }) continue;
            var order = child is UiCanvas { SortsAmongSiblings: false } canvas ? canvas.SortOrder : sortOrder;
            if (order >= GameUi.HudSortOrder && order < GameUi.PanelSortOrder && (child.RaycastTarget || Shows(child))
                && child.ScreenRect is { Width: > 0, Height: > 0 } rect && !Fills(rect, screen))
                _gathering.Add(rect);
            Gather(child, order, screen);
        }
    }

    // A counter's chip takes no press but hides what lies under it as much as a button does.
    private static bool Shows(UiNode node) => node is UiGraphic { Colour.A: > 0 } graphic && (graphic is not UiImage image || image.Sprite.Colour.A > 0);

    // What stretches over the whole screen catches any press; it is no control beside the room and would leave the room no place.
    private static bool Fills(RectF rect, RectF screen) => rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f;
}
