/*
 * Builds the settings panel's tree of nodes in its constructor and leaves the behaviour to a
 * controller. Positions come from one grid, two columns of ColumnWidth with rows RowStep apart
 * from FirstRow down, and the private Add methods place switches, labels and buttons on it. Parts
 * that change later are kept in fields, and the properties pass text, visibility and tint on to
 * them, so the nodes themselves hold the state. Apart from the social letters, the texts are left
 * to the controller, and the marks start hidden until it shows them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Settings;

/// <summary>
/// The settings: on the left the four switches with the language beside them, cloud save, privacy and battery saving;
/// on the right support, restore and the social pages; the legal links across the bottom, and the version line under them.
/// </summary>
public sealed class SettingsPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = new(1000, 580);
    /// <summary>
    /// Repeats the width in Size as a literal, because a const cannot read a static readonly field;
    /// the two have to change together.
    /// </summary>
    private const float ColumnWidth = (1000f - 2 * Theme.PanelPadding - Theme.SpacingLarge) / 2f;
    /// <summary>
    /// Works out as 1000 - 2 * PanelPadding, the full width between the paddings.
    /// </summary>
    private const float ContentWidth = 2 * ColumnWidth + Theme.SpacingLarge;
    /// <summary>
    /// One button height and a gap of 20, so row n starts at FirstRow + n * RowStep. Both columns
    /// use the same steps and line up.
    /// </summary>
    private const float RowStep = Theme.ButtonHeight + 20f;
    private const float FirstRow = FullscreenPanelLayout.TitleHeight + Theme.Spacing;
    /// <summary>
    /// Row labels give up this width and one Spacing, so wider buttons mean narrower text beside
    /// them.
    /// </summary>
    private const float RowButtonWidth = 160f;
    private const float SwitchSize = Theme.ButtonHeight;
    private const float SocialSize = Theme.ButtonHeight;
    /// <summary>
    /// Left edge of the right column; adding ColumnWidth to it gives ContentWidth.
    /// </summary>
    private const float RightColumn = ColumnWidth + Theme.SpacingLarge;

    private readonly UiText _title;
    private readonly UiText _contactUsText;
    private readonly UiText _restoreText;
    private readonly UiText _restoreButtonText;
    private readonly UiText _batterySavingText;
    private readonly UiText _batterySavingButtonText;
    private readonly UiText _followUsText;
    private readonly UiText _privacyPolicyText;
    private readonly UiText _termsText;
    private readonly UiText _imprintText;
    private readonly UiText _cloudSaveText;
    private readonly UiText _cloudSaveButtonText;
    private readonly UiText _dataPrivacyText;
    private readonly UiText _dataPrivacyButtonText;
    private readonly UiText _languageButtonText;
    private readonly UiText _versionText;
    private readonly UiNode _restoreRow;
    private readonly UiInlineIcon _cloudSaveNotification;
    private readonly UiInlineIcon _contactUsNotification;
    /// <summary>
    /// The struck-out marks on the four round switches; an active one shows its switch as off.
    /// </summary>
    private readonly SettingsIconGraphic _musicDisabled;
    private readonly SettingsIconGraphic _soundDisabled;
    private readonly SettingsIconGraphic _vibrationDisabled;
    private readonly SettingsIconGraphic _notificationDisabled;

    public SettingsPanelView(PanelCanvas canvas)
        : base(FullscreenPanelLayout.Frame(canvas, nameof(SettingsPanelView), Size))
    {
        var content = BasicPanelView.Content;
        _title = FullscreenPanelLayout.AddTitle(content, Size);

        // Left: the switches, then the rows that lead elsewhere.
        (MusicToggle, _musicDisabled) = AddSwitch(content, "MusicToggle", SettingsIcon.Music, 0);
        (SoundToggle, _soundDisabled) = AddSwitch(content, "SoundToggle", SettingsIcon.Sound, 1);
        (VibrationToggle, _vibrationDisabled) = AddSwitch(content, "VibrationToggle", SettingsIcon.Vibration, 2);
        (NotificationsToggle, _notificationDisabled) = AddSwitch(content, "NotificationsToggle", SettingsIcon.Notifications, 3);
        // Four switches and the three gaps between them. The language button starts one
        // SpacingLarge further on and takes what is left of the column, so a fifth or wider switch
        // would shrink it.
        var switchesWidth = 4 * SwitchSize + 3 * Theme.Spacing;
        (LanguageButton, _languageButtonText) = AddButton(content, "LanguageButton", Theme.ButtonSecondary,
            new(switchesWidth + Theme.SpacingLarge, FirstRow), new(ColumnWidth - switchesWidth - Theme.SpacingLarge, Theme.ButtonHeight));

        _cloudSaveText = AddLabel(content, "CloudSaveText", 0f, FirstRow + RowStep);
        (CloudSaveButton, _cloudSaveButtonText) = AddRowButton(content, "CloudSaveButton", Theme.ButtonPrimary, 0f, FirstRow + RowStep);
        _cloudSaveNotification = AddNotification(CloudSaveButton);
        _dataPrivacyText = AddLabel(content, "DataPrivacyText", 0f, FirstRow + 2 * RowStep);
        (DataPrivacyButton, _dataPrivacyButtonText) = AddRowButton(content, "DataPrivacyButton", Theme.ButtonPrimary, 0f, FirstRow + 2 * RowStep);
        _batterySavingText = AddLabel(content, "BatterySavingText", 0f, FirstRow + 3 * RowStep);
        // Unlike the four round switches, this one has no picture and no struck-out mark: a word
        // and the sprite's colour tell its state. It is built in the off colour, and the
        // controller's ShowBatterySaving sets the one that fits the stored value.
        BatterySavingToggle = content.Add(new SettingsToggle("BatterySavingToggle", UiSprite.Rounded(ToggleOffColor))
        {
            Anchor = Anchors.TopLeft, Size = new(RowButtonWidth, Theme.ButtonHeight), Position = new(ColumnWidth - RowButtonWidth, FirstRow + 3 * RowStep),
            Children = { (_batterySavingButtonText = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        // The label lends its hit area to the switch, so both nodes have to exist before this
        // call.
        _batterySavingText.LendHitAreaTo(BatterySavingToggle);

        // Right: support, restore and the social pages.
        (ContactUsButton, _contactUsText) = AddButton(content, "ContactUsButton", Theme.ButtonConfirm, new(RightColumn, FirstRow), new(ColumnWidth, Theme.ButtonHeight));
        _contactUsNotification = AddNotification(ContactUsButton);
        // A node of its own around label and button, so RestoreVisible hides both at once. It
        // stands at row 1 of the right column, and its children are therefore placed from 0, 0
        // instead of from the content's corner.
        _restoreRow = content.Add(new UiNode("RestoreRow") { Anchor = Anchors.TopLeft, Size = new(ColumnWidth, Theme.ButtonHeight), Position = new(RightColumn, FirstRow + RowStep) });
        _restoreText = AddLabel(_restoreRow, "RestoreText", 0f, 0f);
        (RestoreButton, _restoreButtonText) = AddRowButton(_restoreRow, "RestoreButton", Theme.ButtonPrimary, 0f, 0f);
        // Three squares and two gaps, measured first because the text to their left gets the rest
        // of the column less one Spacing.
        var socialsWidth = 3 * SocialSize + 2 * Theme.Spacing;
        _followUsText = content.Add(new UiText("FollowUsText")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, Anchor = Anchors.TopLeft,
            Size = new(ColumnWidth - socialsWidth - Theme.Spacing, SocialSize), Position = new(RightColumn, FirstRow + 2 * RowStep),
        });
        // Sets the group against the column's right edge: the third square starts at socialsX + 2
        // * (SocialSize + Spacing) and ends at RightColumn + ColumnWidth.
        var socialsX = RightColumn + ColumnWidth - socialsWidth;
        FacebookButtonButton = AddSocial(content, "FacebookButton", "f", Palette.ClothesNavy, socialsX, FirstRow + 2 * RowStep);
        InstagramButton = AddSocial(content, "InstagramButton", "Ig", Palette.ClothesPink, socialsX + SocialSize + Theme.Spacing, FirstRow + 2 * RowStep);
        TwitterButton = AddSocial(content, "TwitterButton", "t", Palette.ClothesTeal, socialsX + 2 * (SocialSize + Theme.Spacing), FirstRow + 2 * RowStep);

        // Across the bottom: the legal pages, then the version line support asks for.
        var linkWidth = (ContentWidth - 2 * Theme.Spacing) / 3f;
        // Row index 4, below the battery switch at index 3, with a further Spacing to set the
        // links apart. Three links of linkWidth and two gaps make up ContentWidth.
        var linksY = FirstRow + 4 * RowStep + Theme.Spacing;
        (PrivacyPolicyButton, _privacyPolicyText) = AddButton(content, "PrivacyPolicyButton", Theme.ButtonSecondary, new(0f, linksY), new(linkWidth, Theme.ButtonHeight));
        (TermsAndConditionsButton, _termsText) = AddButton(content, "TermsAndConditionsButton", Theme.ButtonSecondary,
            new(linkWidth + Theme.Spacing, linksY), new(linkWidth, Theme.ButtonHeight));
        (ImprintButton, _imprintText) = AddButton(content, "ImprintButton", Theme.ButtonSecondary, new(2 * (linkWidth + Theme.Spacing), linksY), new(linkWidth, Theme.ButtonHeight));
        // Hangs from the bottom edge and not from the row grid, so it stays put when RowStep
        // changes, while an added row would push the links towards it.
        _versionText = content.Add(new UiText("VersionText")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, ShrinkToFit = true, Anchor = Anchors.BottomCentre, Size = new(ContentWidth, 28f),
        });
    }

    public static Rgba ToggleOnColor => Theme.ButtonConfirm;
    public static Rgba ToggleOffColor => Theme.ButtonSecondary;

    /// <summary>
    /// The text properties read and write the label nodes directly and keep no copy.
    /// </summary>
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string ContactUsText { get => _contactUsText.Text; set => _contactUsText.Text = value; }
    public string RestoreText { get => _restoreText.Text; set => _restoreText.Text = value; }
    public string RestoreButtonText { get => _restoreButtonText.Text; set => _restoreButtonText.Text = value; }
    public string BatterySavingText { get => _batterySavingText.Text; set => _batterySavingText.Text = value; }
    public string BatterySavingButtonText { get => _batterySavingButtonText.Text; set => _batterySavingButtonText.Text = value; }
    public string FollowUsText { get => _followUsText.Text; set => _followUsText.Text = value; }
    public string PrivacyPolicyText { get => _privacyPolicyText.Text; set => _privacyPolicyText.Text = value; }
    public string TermsAndConditionsText { get => _termsText.Text; set => _termsText.Text = value; }
    public string ImprintText { get => _imprintText.Text; set => _imprintText.Text = value; }
    public string CloudSaveText { get => _cloudSaveText.Text; set => _cloudSaveText.Text = value; }
    public string CloudSaveButtonText { get => _cloudSaveButtonText.Text; set => _cloudSaveButtonText.Text = value; }
    public string DataPrivacyText { get => _dataPrivacyText.Text; set => _dataPrivacyText.Text = value; }
    public string DataPrivacyButtonText { get => _dataPrivacyButtonText.Text; set => _dataPrivacyButtonText.Text = value; }
    public string LanguageButtonText { get => _languageButtonText.Text; set => _languageButtonText.Text = value; }
    public string VersionText { get => _versionText.Text; set => _versionText.Text = value; }

    public bool RestoreVisible { get => _restoreRow.Active; set => _restoreRow.Active = value; }
    public bool IsCloudSaveNotificationVisible { get => _cloudSaveNotification.Active; set => _cloudSaveNotification.Active = value; }
    public bool IsContactUsNotificationVisible { get => _contactUsNotification.Active; set => _contactUsNotification.Active = value; }
    /// <summary>
    /// Shows or hides the struck-out mark and leaves the toggle's IsOn alone, so a change of value
    /// has to set both; the controller does that in the toggle's handler.
    /// </summary>
    public bool IsMusicDisabled { get => _musicDisabled.Active; set => _musicDisabled.Active = value; }
    public bool IsSoundDisabled { get => _soundDisabled.Active; set => _soundDisabled.Active = value; }
    public bool IsVibrationDisabled { get => _vibrationDisabled.Active; set => _vibrationDisabled.Active = value; }
    public bool IsNotificationDisabled { get => _notificationDisabled.Active; set => _notificationDisabled.Active = value; }

    /// <summary>The battery-saving switch's colour: on or off.</summary>
    public Rgba BatterySavingTint { set => BatterySavingToggle.Sprite = UiSprite.Rounded(value); }

    public SettingsToggle MusicToggle { get; }
    public SettingsToggle SoundToggle { get; }
    public SettingsToggle VibrationToggle { get; }
    public SettingsToggle NotificationsToggle { get; }
    public SettingsToggle BatterySavingToggle { get; }
    public UiText BatterySavingLabel => _batterySavingText;
    public ReactiveButton CloudSaveButton { get; }
    public ReactiveButton PrivacyPolicyButton { get; }
    public ReactiveButton TermsAndConditionsButton { get; }
    public ReactiveButton ContactUsButton { get; }
    public ReactiveButton FacebookButtonButton { get; }
    public ReactiveButton InstagramButton { get; }
    public ReactiveButton TwitterButton { get; }
    public ReactiveButton ImprintButton { get; }
    public ReactiveButton RestoreButton { get; }
    public ReactiveButton LanguageButton { get; }
    public ReactiveButton DataPrivacyButton { get; }

    /// <summary>
    /// Builds a round switch in the first row. Slots count from 0, so slot 2 starts at 2 *
    /// (SwitchSize + Spacing). The mark starts hidden, which agrees with a new toggle being on, and
    /// it is returned beside the toggle because the two are set separately.
    /// </summary>
    private static (SettingsToggle, SettingsIconGraphic) AddSwitch(UiNode content, string name, SettingsIcon icon, int slot)
    {
        SettingsIconGraphic disabled;
        var toggle = content.Add(new SettingsToggle(name, UiSprite.Circle(Theme.ButtonPrimary))
        {
            Anchor = Anchors.TopLeft, Size = new(SwitchSize), Position = new(slot * (SwitchSize + Theme.Spacing), FirstRow),
            Children =
            {
                new SettingsIconGraphic("Icon", icon) { FillParent = new(14f, 14f, 14f, 14f) },
                (disabled = new SettingsIconGraphic("Disabled", SettingsIcon.Disabled) { FillParent = Thickness.Zero, Active = false }),
            },
        });
        return (toggle, disabled);
    }

    /// <summary>
    /// Places the text at the left of a row. RowButtonWidth and one Spacing stay free at the right
    /// for the button, and text too long for the rest is shrunk.
    /// </summary>
    private static UiText AddLabel(UiNode parent, string name, float x, float y) =>
        parent.Add(new UiText(name)
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, Renderer = RichLabelRenderer.SingleLine,
            Anchor = Anchors.TopLeft, Size = new(ColumnWidth - RowButtonWidth - Theme.Spacing, Theme.ButtonHeight), Position = new(x, y),
        });

    /// <summary>
    /// Here x and y name the row's corner, not the button's: the button moves right by ColumnWidth
    /// - RowButtonWidth to end at the column's edge. Passing the same pair as to AddLabel lines the
    /// two up.
    /// </summary>
    private static (ReactiveButton, UiText) AddRowButton(UiNode parent, string name, Rgba colour, float x, float y) =>
        AddButton(parent, name, colour, new(x + ColumnWidth - RowButtonWidth, y), new(RowButtonWidth, Theme.ButtonHeight));

    /// <summary>
    /// Returns the label with the button, since its text arrives later through a property. The
    /// label is assigned inside the initializer, while the button's children are built.
    /// </summary>
    private static (ReactiveButton, UiText) AddButton(UiNode parent, string name, Rgba colour, Vector2 position, Vector2 size)
    {
        UiText label;
        var button = parent.Add(new ReactiveButton(name, UiSprite.Rounded(colour))
        {
            Anchor = Anchors.TopLeft, Size = size, Position = position,
            Children = { (label = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, ShrinkToFit = true, FillParent = new(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) }) },
        });
        return (button, label);
    }

    /// <summary>
    /// The letter is fixed at the call and is not translated, so only the button is returned.
    /// </summary>
    private static ReactiveButton AddSocial(UiNode parent, string name, string letter, Rgba colour, float x, float y) =>
        parent.Add(new ReactiveButton(name, UiSprite.Rounded(colour, Theme.Corner))
        {
            Anchor = Anchors.TopLeft, Size = new(SocialSize), Position = new(x, y),
            Children = { new UiText("Letter", letter) { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, FillParent = Thickness.Zero } },
        });

    /// <summary>
    /// The mark is a child of the button and so moves with it. Its centre sits SpacingSmall left of
    /// and below the top right corner, and it stays hidden until the controller's subscription
    /// activates it.
    /// </summary>
    private static UiInlineIcon AddNotification(UiNode button) =>
        button.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });
}
