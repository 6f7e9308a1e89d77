/*
 * A tab button that also switches the content belonging to it. The view is itself the button, and
 * its background, icon and title are children laid over a clear sprite. It decides nothing about
 * selection: a controller listens to SelectButton and sets the colours, icon, title and content
 * visibility separately.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Managers.Views;

/// <summary>One tab of the managers and chains panel: icon, title while selected, and the content that belongs to it.</summary>
public sealed class ManagersOverviewTabView : ReactiveButton
{
    public static readonly Vector2 DefaultSize = new(220f, Theme.TabHeight);

    /// <summary>
    /// Shared with the background image, so recolouring the tab means changing this object's two
    /// vertices and not replacing it.
    /// </summary>
    private readonly UiGradient _backgroundGradient = new(Palette.White, Palette.White);
    private readonly UiImage _background;
    private readonly UiImage _tabIconImage;
    private readonly UiText _titleText;
    /// <summary>
    /// Nodes passed in by the creator; the tab only toggles them and does not add them to its own
    /// tree.
    /// </summary>
    private readonly IReadOnlyList<UiNode> _itemParents;

    public ManagersOverviewTabView(ManagersTabType tabType, IReadOnlyList<UiNode> itemParents) : base($"{tabType}Tab", UiSprite.Rect(Palette.Clear))
    {
        TabType = tabType;
        _itemParents = itemParents;
        Size = DefaultSize;
        // Ignores raycasts, as the icon does, so that taps land on the button beneath.
        _background = Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Gradient = _backgroundGradient, FillParent = Thickness.Zero });
        _background.OutlineThickness = 3f;
        _tabIconImage = _background.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Size = new(Theme.IconSizeSmall), Position = new(Theme.Spacing, 0f) });
        // The left inset is the icon's offset, its width and one more Theme.Spacing, so the title
        // starts clear of the icon.
        _titleText = _background.Add(new UiText("Title")
            { FontSize = Theme.FontButton, Colour = Theme.Text, FillParent = new Thickness(Theme.IconSizeSmall + 2 * Theme.Spacing, 0f, Theme.Spacing, 0f) });
    }

    public ManagersTabType TabType { get; }
    public ReactiveButton SelectButton => this;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public UiSprite TabIconSprite { get => _tabIconImage.Sprite; set => _tabIconImage.Sprite = value; }
    public Rgba FrameColor { get => _background.OutlineColour; set => _background.OutlineColour = value; }
    public bool IsTitleShown => _titleText.Active;
    /// <summary>
    /// True only if all the parents are active, and also true for a tab with an empty list.
    /// </summary>
    public bool IsItemParentShown => _itemParents.All(p => p.Active);

    public void ShowTitle(bool show) => _titleText.Active = show;

    public void SetBackgroundGradientColors(Rgba left, Rgba right)
    {
        _backgroundGradient.Vertex1 = left;
        _backgroundGradient.Vertex2 = right;
    }

    public void ShowItemParent(bool show)
    {
        foreach (var parent in _itemParents) parent.Active = show;
    }
}
