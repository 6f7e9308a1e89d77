/*
 * Builds the free gems tile once, in the constructor, and then hands it to a controller made by
 * the injected factory. The video button and the timer pill take the same place at the bottom
 * edge, so their parents are exposed for switching one against the other. The title and timer
 * texts pass straight through to their nodes, and the view itself holds no offer state.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdPlacements;

/// <summary>
/// The shop's free gems, beside the special offers: the gems a video gives, the video's button, or while the offer rests
/// the time until it comes back, and a badge while it can be taken.
/// </summary>
public sealed class FreeGemShopAdPlacementView : UiImage, IInjectableView
{
    public static readonly Vector2 ItemSize = new(176f, 236f);
    private const float ButtonHeight = 52f;

    private readonly UiText _titleText;
    private readonly UiText _timerText;

    public FreeGemShopAdPlacementView(Func<IInjectableViewController<FreeGemShopAdPlacementView>> controllers)
        : base(nameof(FreeGemShopAdPlacementView), UiSprite.Rounded(Palette.Panel, Theme.Corner))
    {
        Size = ItemSize;
        OutlineColour = Theme.PanelOutline;
        OutlineThickness = 2f;
        RaycastTarget = false;
        // The picture, title and button stack down the 236 high tile. The title runs from 112 to
        // 160 and the button starts at 184 less Theme.Spacing, so the two stay apart while that
        // spacing is at most 24.
        Add(new UiImage("Picture", UiSprite.Picture("GemHeap", Palette.EpicLight))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.Spacing), Size = new(96f), RaycastTarget = false });
        _titleText = Add(new UiText("Title")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 112f), Size = new(ItemSize.X - 2 * Theme.Spacing, 48f),
        });
        // Positive y points down here, so the negative offset lifts the button and the timer off
        // the bottom edge. Both use this position and size, which keeps the tile's layout still
        // when they swap.
        var bottom = new Vector2(0f, -Theme.Spacing);
        var buttonSize = new Vector2(ItemSize.X - 2 * Theme.Spacing, ButtonHeight);
        VideoButtonParent = Add(new UiNode("VideoButton") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = bottom, Size = buttonSize, RaycastTarget = false });
        var button = VideoButtonParent.Add(new ReactiveButton("WatchAdButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary)) { FillParent = Thickness.Zero });
        var label = button.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            FillParent = new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) });
        ButtonView = RewardedVideoButtonView.Over(AdLocation.FreeGemShopAdPlacement, button, label);
        // A corner radius of half the height, 26 of 52, gives the pill fully round ends. It starts
        // inactive so that it does not cover the button before a controller has decided.
        TimerParent = Add(new UiImage("Timer", UiSprite.Rounded(Palette.Shadow, ButtonHeight / 2f))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = bottom, Size = buttonSize, RaycastTarget = false, Active = false });
        _timerText = TimerParent.Add(new UiText("TimeLeft") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        // The centre pivot puts the middle of the badge, not its corner, slightly inside the
        // tile's top right corner.
        NotificationObjects = [Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSize), RaycastTarget = false, Active = false })];
        // This stays last: SetView receives the finished tile, and the get-only nodes and text
        // fields it may reach are null until the lines above have run.
        controllers().SetView(this);
    }

    public UiNode VideoButtonParent { get; }
    public UiImage TimerParent { get; }
    public RewardedVideoButtonView ButtonView { get; }
    public IReadOnlyList<UiNode> NotificationObjects { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
}
