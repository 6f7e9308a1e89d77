using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Buttons;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The HUD's way into the boost catalogue, under the clock and stars at the HUD's right edge: a truck button, its dot, and the time of the delivery that ends first.</summary>
public sealed class ComponentBoostUpgradeHudButtonView
{
    private const float ButtonSize = 64f;
    private const float TimerWidth = 130f;
    private const float TimerHeight = 30f;

    /// <summary>Where the button and its timer end, down from the top of the screen; the HUD's side bar starts below.</summary>
    public static readonly float Bottom = HudView.RightColumnBottom + Theme.SpacingSmall + ButtonSize + TimerHeight;

    private readonly UiInlineIcon _notificationDot;
    private readonly UiNode _timerRoot;
    private readonly UiText _timerText;

    /// <param name="hud">The HUD's main canvas, so the button fades with the rest of the HUD.</param>
    public ComponentBoostUpgradeHudButtonView(UiNode hud, Func<IInjectableViewController<ComponentBoostUpgradeHudButtonView>> controllers,
        Func<IInjectableViewController<FeatureUnlockView>> unlockControllers)
    {
        Root = hud.Add(new UiNode("ComponentBoostUpgradeHudButton")
        {
            RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight,
            Position = new(-Theme.Spacing, HudView.RightColumnBottom + Theme.SpacingSmall), Size = new(TimerWidth, ButtonSize + TimerHeight),
        });
        var openButton = Root.Add(new ReactiveButton("OpenButton", UiSprite.Circle(Theme.ButtonPrimary), UiSprite.Circle(Theme.ButtonSecondary))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ButtonSize), OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness });
        openButton.Add(new TruckIcon("Truck") { Colour = Palette.TextOnDark, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(38f, 28f) });
        OpenButton = openButton;
        _notificationDot = openButton.Add(new UiInlineIcon("NotificationDot", "Attention") { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-4f, 4f), Size = new(Theme.IconSizeSmall * 0.75f), Active = false });
        _timerRoot = Root.Add(new UiImage("Timer", UiSprite.Rounded(Palette.Shadow, TimerHeight / 2f)) { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(TimerWidth, TimerHeight), Active = false });
        _timerText = _timerRoot.Add(new UiText("TimerText") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, RaycastTarget = false });
        _timerText.Stretch();
        controllers().SetView(this);
        // The button shows once the boosts are handed out; it opens the catalogue once a category is unlocked.
        FeatureUnlockView.ShowWhenUnlocked(unlockControllers, FeatureId.ComponentBoostsVisible, Root);
    }

    public UiNode Root { get; }
    public ReactiveButton OpenButton { get; }
    public bool ShowNotificationDot { set => _notificationDot.Active = value; get => _notificationDot.Active; }
    public bool TimerActive { set => _timerRoot.Active = value; get => _timerRoot.Active; }
    public string TimerText { set => _timerText.Text = value; get => _timerText.Text; }
}
