/*
 * Builds the nodes of one tab and plays its two size animations. The constructor nests a frame and
 * an inset button in a canvas, with the icon and title inside the button, so the frame shows only
 * as a rim. TabController drives the view from outside: it sets colours, sprite and title through
 * the setters and calls PlayGrowOutTween or PlayGrowInTween when the selection changes. Both
 * tweens write the same scale, icon size and canvas order, so each play method pauses the other
 * tween first.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tabs;

/// <summary>
/// One tab of a bar: a framed button with the category's icon and its title. A selected
/// tab grows a little and draws over its neighbours.
/// </summary>
public class TabView<T> : UiNode, IInjectableView where T : struct, Enum
{
    public const float GrowOutScaleValue = 1.1f;
    public const float TweenDuration = 0.2f;
    // Long enough to land in the first frame, so the icon snaps before the tab grows.
    private const float IconResizeDuration = 0.01f;

    private readonly T _category;
    private readonly TweenEngine _tweens;
    private readonly UiText _titleText;
    private readonly UiImage _tabIconImage;
    private readonly UiImage _frameImage;
    private readonly ReactiveButton _selectButton;
    private readonly UiCanvas _canvas;
    private readonly Vector2 _selectedIconSize;
    private readonly Vector2 _unselectedIconSize;
    private readonly int _selectedSortingOrder;
    private readonly int _unselectedSortingOrder;
    /// <summary>
    /// Both tweens stay null until first played, then are kept and replayed.
    /// </summary>
    private Tween? _growOutTween;
    private Tween? _growInTween;

    public TabView(T category, TweenEngine tweens, Vector2 size, int selectedSortingOrder, int unselectedSortingOrder,
        Vector2? selectedIconSize = null, Vector2? unselectedIconSize = null) : base($"Tab {category}")
    {
        _category = category;
        _tweens = tweens;
        _selectedSortingOrder = selectedSortingOrder;
        _unselectedSortingOrder = unselectedSortingOrder;
        // Without given sizes the selected icon is a quarter larger than the unselected one.
        _selectedIconSize = selectedIconSize ?? new Vector2(Theme.IconSizeSmall * 1.25f);
        _unselectedIconSize = unselectedIconSize ?? new Vector2(Theme.IconSizeSmall);
        SizeDelta = size;
        // Grows upwards from its foot, out of the bar.
        Pivot = new Vector2(0.5f, 1f);

        // Starts with the unselected order, just as the icon starts with the unselected size, so a
        // tab that has not been selected yet needs no tween to look right.
        _canvas = Add(new UiCanvas("Canvas", unselectedSortingOrder));
        _frameImage = _canvas.Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.Corner)));
        _frameImage.Stretch();
        // Off here and on the icon, so neither takes a press meant for the button.
        _frameImage.RaycastTarget = false;
        // The corner radius is smaller by the outline's thickness, matching the inset below, so
        // the rim stays equally wide round the corners.
        _selectButton = _canvas.Add(new ReactiveButton("Background", UiSprite.Rounded(Palette.White, Theme.Corner - Theme.OutlineThickness)));
        _selectButton.Stretch(new Thickness(Theme.OutlineThickness, Theme.OutlineThickness, Theme.OutlineThickness, Theme.OutlineThickness));
        _tabIconImage = _selectButton.Add(new UiImage("Icon"));
        // High enough that the title fits beneath the grown icon.
        _tabIconImage.Anchor = new Vector2(0.5f, 0.36f);
        _tabIconImage.Pivot = Pivots.Centre;
        _tabIconImage.Size = _unselectedIconSize;
        _tabIconImage.RaycastTarget = false;
        // A title longer than the tab in some language is drawn smaller, inside the tab's rounded edges.
        _titleText = _selectButton.Add(new UiText("Title") { FontSize = Theme.FontSmall, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.BottomCentre, Size = new(size.X - 2 * Theme.SpacingSmall, Theme.FontSmall + Theme.SpacingSmall), Position = new(0f, -Theme.SpacingSmall) });
        // Hidden until ShowTitleText is set, which TabController does when it first applies the
        // selection.
        _titleText.Active = false;
    }

    /// <summary>The category this tab stands for.</summary>
    public virtual T Category => _category;

    public IButton SelectButton => _selectButton;
    public Vector2 SelectedIconSize => _selectedIconSize;
    public Vector2 UnselectedIconSize => _unselectedIconSize;
    /// <summary>
    /// The same button as SelectButton, under its concrete type.
    /// </summary>
    public ReactiveButton SelectReactiveButton => _selectButton;
    public UiCanvas Canvas => _canvas;
    public UiImage TabIconImage => _tabIconImage;
    public UiText Title => _titleText;

    public string TitleText { set => _titleText.Text = value; }
    public bool ShowTitleText { set => _titleText.Active = value; }
    public UiSprite TabIconSprite { set => _tabIconImage.Sprite = value; }
    public Rgba BackgroundColor { set => _selectButton.Colour = value; }
    public Rgba FrameColor { set => _frameImage.Colour = value; }

    public Rgba CurrentBackgroundColor => _selectButton.Colour;
    public Rgba CurrentFrameColor => _frameImage.Colour;

    public void PlayGrowOutTween()
    {
        // Paused, not killed, because the grow-in tween is restarted later. Left running, it would
        // go on writing the scale and icon size against this one.
        _growInTween?.Pause();
        // The captured sizes and orders are readonly, so a tween made once stays valid for every
        // later play.
        _growOutTween ??= CreateGrowTween(_selectedSortingOrder, _unselectedIconSize, _selectedIconSize, 1f, GrowOutScaleValue);
        _growOutTween.Restart();
    }

    public void PlayGrowInTween()
    {
        _growOutTween?.Pause();
        _growInTween ??= CreateGrowTween(_unselectedSortingOrder, _selectedIconSize, _unselectedIconSize, GrowOutScaleValue, 1f);
        _growInTween.Restart();
    }

    /// <summary>
    /// Chains three steps: the canvas order changes first, so the tab's drawing order is set before
    /// it changes size, then the icon resizes in 0.01 seconds and the scale runs for 0.2. Auto-kill
    /// is off so that a finished sequence can be restarted, the pause leaves the start to the play
    /// methods, and the link ties the sequence's life to this node.
    /// </summary>
    private Tween CreateGrowTween(int sortingOrder, Vector2 iconFrom, Vector2 iconTo, float scaleFrom, float scaleTo)
    {
        var icon = _tweens.TweenSize(_tabIconImage, iconTo, IconResizeDuration).SetFrom(iconFrom);
        var scale = _tweens.To(() => Scale.X, v => Scale = new Vector2(v), scaleTo, TweenDuration).SetFrom(scaleFrom);
        return _tweens.Sequence()
            .AppendCallback(() => _canvas.SortOrder = sortingOrder)
            .Append(icon)
            .Append(scale)
            .SetAutoKill(false)
            .Pause()
            .SetLink(this);
    }
}
