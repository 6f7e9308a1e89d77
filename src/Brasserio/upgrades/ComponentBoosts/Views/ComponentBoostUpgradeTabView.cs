using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>A catalogue tab: its category's items, a dot inviting an order or a clock while a delivery runs, and a padlock while locked.</summary>
public sealed class ComponentBoostUpgradeTabView : TabView<ComponentBoostCategory>
{
    public static readonly Vector2 TabSize = new(140f, Theme.TabHeight);

    private readonly UiNode _items;
    private readonly UiInlineIcon _notificationDot;
    private readonly UiInlineIcon _clockDot;
    private readonly UiNode _lockedVisuals;
    // The title and its margin, and the few pixels the select button sits inside the tab.
    private const float TitleBand = Theme.FontSmall + 2 * Theme.SpacingSmall + 4f;

    /// <param name="baseSortOrder">The panels' own order: a layer above it would draw the tabs over a pop-up opened over the catalogue.</param>
    public ComponentBoostUpgradeTabView(ComponentBoostCategory category, TweenEngine tweens, UiNode items, int baseSortOrder)
        : base(category, tweens, TabSize, baseSortOrder, baseSortOrder)
    {
        _items = items;
        _notificationDot = Canvas.Add(new UiInlineIcon("NotificationDot", "Attention") { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall * 0.75f), Active = false });
        _clockDot = Canvas.Add(new UiInlineIcon("ClockDot", "Clock") { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall * 0.75f), Active = false });
        _lockedVisuals = Canvas.Add(new UiImage("Locked", UiSprite.Rounded(Palette.Dim, Theme.Corner)) { RaycastTarget = false, Active = false });
        // The cover leaves the title's band at the bottom: a locked tab still says what it is.
        _lockedVisuals.Stretch(new Thickness(0f, 0f, 0f, TitleBand));
        var padlock = _lockedVisuals.Add(new UiNode("Padlock") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(24f, 28f) });
        padlock.Add(new UiImage("Shackle", UiSprite.Rounded(Palette.Clear, 8f)) { RaycastTarget = false, OutlineColour = Palette.TextOnDark, OutlineThickness = 3f, AnchorMin = new(0.15f, 0f), AnchorMax = new(0.85f, 0.6f) });
        padlock.Add(new UiImage("Body", UiSprite.Rounded(Palette.TextOnDark, 3f)) { RaycastTarget = false, AnchorMin = new(0f, 0.4f), AnchorMax = new(1f, 1f) });
    }

    public bool ShowItems { set => _items.Active = value; get => _items.Active; }
    public bool ShowNotificationDot { set => _notificationDot.Active = value; get => _notificationDot.Active; }
    public bool ShowClockDot { set => _clockDot.Active = value; get => _clockDot.Active; }
    public bool ShowLockedVisuals { set => _lockedVisuals.Active = value; get => _lockedVisuals.Active; }
}
