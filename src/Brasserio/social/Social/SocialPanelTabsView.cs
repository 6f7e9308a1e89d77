using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Social;

/// <summary>
/// One tab of the social hub: a framed button with a two-colour background, the tab's icon and, while selected, its
/// title and its content. The selected tab draws over its neighbours. The tabs draw in the hub's own order, with no
/// canvas of their own: a canvas sorted over the panel layer would draw them over every panel opened on top of the hub.
/// </summary>
public sealed class SocialPanelTabsView : UiNode, IInjectableView
{

    private readonly UiNode _body;
    private readonly UiImage _background;
    private readonly UiImage _frame;
    private readonly UiImage _icon;
    private readonly UiText _title;
    private readonly UiGradient _gradient = new() { GradientDir = GradientDir.Horizontal };

    public SocialPanelTabsView(SocialTabType tabType, Vector2 size, IReadOnlyList<UiNode> items, IInjectableViewController<SocialPanelTabsView> controller)
        : base($"SocialTab {tabType}")
    {
        TabType = tabType;
        Items = items;
        SizeDelta = size;
        _body = Add(new UiNode("Body") { RaycastTarget = false });
        _body.Stretch();
        _frame = _body.Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false });
        _frame.Stretch();
        _background = _body.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.Corner - Theme.OutlineThickness))
            { RaycastTarget = false, Gradient = _gradient });
        _background.Stretch(new Thickness(Theme.OutlineThickness, Theme.OutlineThickness, Theme.OutlineThickness, Theme.OutlineThickness));
        SelectButton = _body.Add(new ReactiveButton("SelectButton", UiSprite.Rect(Palette.Clear)));
        SelectButton.Stretch();
        _icon = SelectButton.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Position = new(Theme.Spacing + Theme.IconSizeSmall / 2f, 0f) });
        _title = SelectButton.Add(new UiText("Title")
        {
            FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false,
            FillParent = new Thickness(2 * Theme.Spacing + Theme.IconSizeSmall, 0f, Theme.Spacing, 0f),
        });
        controller.SetView(this);
    }

    public SocialTabType TabType { get; }
    public ReactiveButton SelectButton { get; }

    /// <summary>What the tab shows while it is selected.</summary>
    public IReadOnlyList<UiNode> Items { get; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public bool ShowTitle { get => _title.Active; set => _title.Active = value; }
    public UiSprite IconSprite { get => _icon.Sprite; set => _icon.Sprite = value; }
    public Rgba FrameColor { get => _frame.Colour; set => _frame.Colour = value; }

    public (Rgba Left, Rgba Right) BackgroundColors
    {
        get => (_gradient.Vertex1, _gradient.Vertex2);
        set
        {
            _gradient.Vertex1 = value.Left;
            _gradient.Vertex2 = value.Right;
        }
    }

    public void ShowItems(bool show)
    {
        foreach (var item in Items) item.Active = show;
    }

    /// <summary>The selected tab goes last among its siblings, so it draws over the tabs beside it.</summary>
    public void DrawOverNeighbours(bool isSelected)
    {
        if (isSelected) SetAsLastSibling();
    }
}
