/*
 * Draws one mission as a line in two forms, chosen for good by isPanelRow in the constructor. The
 * constructor builds the same tree for both, with the picture and the go button inactive. In a
 * panel row, SetMissionImage and GoButtonVisible switch those parts on or off and then call
 * LayOutTexts, which fits the two texts into the space left. In a pop-up the texts keep the
 * centred places the constructor gave them, as LayOutTexts returns at once.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Marketing.Config;

namespace Brasserio.Features.Missions;

/// <summary>
/// One mission as a line: what to do and what it pays. As a row of the mission panel the whole line is a button, with
/// the mission's picture on its left and the way to its place on its right; in a pop-up only the two texts show, centred.
/// </summary>
public sealed class MissionPanelItemView
{
    /// <summary>
    /// MissionPanelView computes its rows' places and its own size from this, so a change here
    /// moves the whole panel.
    /// </summary>
    public const float Height = 96f;
    private const float ImageSize = 64f;
    /// <summary>
    /// A 40 by 40 square has a diagonal of about 57, so even its corners stay inside the disc of
    /// 64.
    /// </summary>
    private const float IconSize = 40f;
    /// <summary>
    /// Used for the button's size and for the room LayOutTexts keeps free, so the two agree.
    /// </summary>
    private const float GoButtonWidth = 132f;
    private static readonly Rgba ImageBackground = Palette.Wall;

    private readonly bool _isPanelRow;
    private readonly ReactiveButton _root;
    private readonly UiText _descriptionText;
    private readonly UiText _rewardText;
    /// <summary>
    /// The disc behind the picture and the parent of the three graphics below; its Active flag also
    /// tells LayOutTexts whether a picture takes up room.
    /// </summary>
    private readonly UiImage _imageDisc;
    /// <summary>
    /// One graphic for each kind of MissionImage, all in the same place, so SetMissionImage must
    /// leave no more than one active.
    /// </summary>
    private readonly UiImage _shapeImage;
    private readonly UiInlineIcon _iconImage;
    private readonly MarketingCampaignIconGraphic _marketingImage;
    private readonly ReactiveButton _goButton;
    private readonly UiText _goText;

    public MissionPanelItemView(UiNode parent, float width, Vector2 position, bool isPanelRow = false)
    {
        _isPanelRow = isPanelRow;
        var textWidth = width - 2 * Theme.Spacing;
        // The fields are assigned inside the initialiser, so the nesting here is the tree itself.
        // The root takes taps only as a panel row; in a pop-up the line is plain background.
        _root = parent.Add(new ReactiveButton(nameof(MissionPanelItemView), UiSprite.Rounded(isPanelRow ? Palette.Panel : Theme.PanelOutline, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Size = new(width, Height), Position = position, RaycastTarget = isPanelRow,
            Children =
            {
                (_imageDisc = new UiImage("Image", UiSprite.Circle(ImageBackground))
                {
                    Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(ImageSize), Position = new(Theme.Spacing, 0f), RaycastTarget = false, Active = false,
                    Children =
                    {
                        (_shapeImage = new UiImage("Shape") { Anchor = Anchors.Centre, Size = new(IconSize), RaycastTarget = false, Active = false }),
                        (_iconImage = new UiInlineIcon("Icon", "") { Anchor = Anchors.Centre, Size = new(IconSize), Active = false }),
                        (_marketingImage = new MarketingCampaignIconGraphic("Marketing") { Anchor = Anchors.Centre, Size = new(IconSize), Active = false }),
                    },
                }),
                (_descriptionText = new UiText("Description")
                {
                    FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
                    Alignment = isPanelRow ? TextAnchor.LowerLeft : TextAnchor.MiddleCenter, Anchor = Anchors.TopCentre,
                    Size = new(textWidth, Height / 2), Position = new(0, Theme.SpacingSmall),
                }),
                (_rewardText = new UiText("Reward")
                {
                    FontSize = isPanelRow ? Theme.FontSmall : Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
                    Alignment = isPanelRow ? TextAnchor.UpperLeft : TextAnchor.MiddleCenter, Anchor = Anchors.BottomCentre,
                    Size = new(textWidth, Height / 2 - Theme.Spacing), Position = new(0, -Theme.SpacingSmall),
                }),
                (_goButton = new ReactiveButton("GoButton", UiSprite.Rounded(Theme.ButtonConfirm))
                {
                    Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(GoButtonWidth, Height - 2 * Theme.SpacingLarge + Theme.Spacing),
                    Position = new(-Theme.Spacing, 0f), Active = false,
                    Children = { (_goText = new UiText("GoText") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero }) },
                }),
            },
        });
        if (isPanelRow)
        {
            _root.OutlineColour = Theme.PanelOutline;
            _root.OutlineThickness = 2f;
        }
        // With no picture and no go button yet, both sides are one Spacing, so the texts start
        // centred at nearly the full width.
        LayOutTexts();
    }

    public UiNode Root => _root;

    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string RewardText { get => _rewardText.Text; set => _rewardText.Text = value; }
    public string GoText { get => _goText.Text; set => _goText.Text = value; }

    /// <summary>The line itself: a tap on it leads to the mission as the go button does.</summary>
    public IButton TabButton => _root;

    public IButton GoButton => _goButton;

    public bool GoButtonVisible
    {
        get => _goButton.Active;
        set
        {
            _goButton.Active = value;
            // Showing or hiding the button changes the width free for the texts.
            LayOutTexts();
        }
    }

    public bool IsVisible { get => _root.Active; set => _root.Active = value; }

    /// <summary>The picture shown, or null before one is set.</summary>
    public MissionImage? MissionImage { get; private set; }

    /// <summary>
    /// Can be called again on a row in use: every graphic's flag is set anew, so the picture of the
    /// previous mission disappears.
    /// </summary>
    public void SetMissionImage(MissionImage image)
    {
        MissionImage = image;
        _imageDisc.Active = true;
        _shapeImage.Active = image is MissionImage.Shape;
        _iconImage.Active = image is MissionImage.Icon;
        _marketingImage.Active = image is MissionImage.Marketing;
        switch (image)
        {
            case MissionImage.Shape shape:
                _shapeImage.Sprite = shape.Sprite;
                _shapeImage.Colour = shape.Colour;
                break;
            // Only the name is passed on; the record's colour is not used, since inline icons keep
            // their own.
            case MissionImage.Icon icon:
                _iconImage.Icon = icon.Name;
                break;
            case MissionImage.Marketing marketing:
                _marketingImage.Icon = marketing.Name;
                _marketingImage.Colour = marketing.Colour;
                break;
        }
        // Must come after the disc is made active, because the layout reads that flag.
        LayOutTexts();
    }

    // The texts take the width the picture and the go button leave them.
    private void LayOutTexts()
    {
        if (!_isPanelRow) return;
        // One Spacing at the edge, and, when the picture shows, its 64 and another Spacing between
        // it and the text.
        var left = Theme.Spacing + (_imageDisc.Active ? ImageSize + Theme.Spacing : 0f);
        var right = Theme.Spacing + (_goButton.Active ? GoButtonWidth + Theme.Spacing : 0f);
        // With both parts shown, left is 64 and right is 132, each plus two Spacings, so the texts
        // get the row's width less 196 and four Spacings.
        var width = _root.Size.X - left - right;
        // Half the height is 48; taking off the top offset keeps the description within the upper
        // half.
        _descriptionText.Size = new(width, Height / 2 - Theme.SpacingSmall);
        // The texts are anchored at the centre, so they shift by half the difference of the sides.
        // With both parts shown that is (64 - 132) / 2 = -34, to the left, away from the wider go
        // button.
        _descriptionText.Position = new((left - right) / 2f, Theme.SpacingSmall);
        _rewardText.Size = new(width, Height / 2 - Theme.Spacing);
        // The same shift as the description, so the two texts stay aligned; the negative offset
        // lifts the reward off the bottom edge.
        _rewardText.Position = new((left - right) / 2f, -Theme.SpacingSmall);
    }
}
