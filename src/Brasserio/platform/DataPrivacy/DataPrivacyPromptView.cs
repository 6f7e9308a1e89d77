/*
 * Lays out both steps of the consent prompt at once and shows one at a time. The constructor
 * builds the age step with its slider and Continue button, then the hidden opt-in step with two
 * check boxes, the links and the Accept button that the base class supplies.
 * DataPrivacyPromptController fills in the texts, listens to the controls and calls ShowToggleStep
 * to move on. The view itself stores no answers: the controller reads them from the slider and the
 * boxes.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Packages.UiComponents;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The first start's consent prompt: the age step, then the opt-in step. It covers the screen and has no way out but accepting.</summary>
public sealed class DataPrivacyPromptView : DataPrivacyView
{
    public static readonly Vector2 Size = new(720, 580);
    /// <summary>
    /// Starting at 1 keeps the slider's ages above zero, which DataPrivacyPromptModel.CanAccept
    /// requires before Accept can be pressed.
    /// </summary>
    public const float MinAge = 1f;
    public const float MaxAge = 100f;
    /// <summary>
    /// Only a starting position, not an answer: the controller keeps Continue disabled until the
    /// slider reports a change.
    /// </summary>
    public const float InitialAge = 20f;

    private const float StepTop = 52f;
    private const float RoundButtonSize = 56f;

    public DataPrivacyPromptView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "DataPrivacyPrompt", Size), Size)
    {
        var content = BasicPanelView.Content;
        // What is left for a step's body once the padding at both ends, the offset above it and
        // the footer button with its gap are taken from the panel's 580.
        var height = Size.Y - 2 * Theme.PanelPadding - StepTop - Theme.ButtonHeight - Theme.Spacing;

        AgeSliderPrompt = content.Add(new UiNode("AgeSliderPrompt") { Anchor = Anchors.TopCentre, Size = new(Width, height), Position = new(0f, StepTop) });
        SetYourAgeText = AgeSliderPrompt.Add(Body("SetYourAge", 0f, 64f, Theme.FontBody));
        AgeText = AgeSliderPrompt.Add(new UiText("AgeText") { FontSize = Theme.FontHeader, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Width, 64), Position = new(0f, 76f) });
        AgeRow = AgeSliderPrompt.Add(new UiNode("AgeRow") { Anchor = Anchors.TopCentre, Size = new(Width, RoundButtonSize), Position = new(0f, 156f) });
        SubtractAgeButton = AgeRow.Add(RoundButton("SubtractAgeButton", "-", Anchors.MiddleLeft, new(Theme.SpacingLarge, 0f)));
        AddAgeButton = AgeRow.Add(RoundButton("AddAgeButton", "+", Anchors.MiddleRight, new(-Theme.SpacingLarge, 0f)));
        // The slider gives up a round button and two large gaps on each side, so it stays clear of
        // the minus and plus buttons in the same row.
        Ageslider = AgeRow.Add(new UiSlider("Ageslider")
        {
            MinValue = MinAge, MaxValue = MaxAge, Anchor = Anchors.Centre, Size = new(Width - 2 * (RoundButtonSize + 2 * Theme.SpacingLarge), Theme.SliderHeight),
        });
        // Set after the range is in place and before the controller subscribes, so it does not
        // count as the player moving the slider.
        Ageslider.Value = InitialAge;
        // Takes all the height left below 240, so it shrinks or grows with the panel.
        FlavourText = AgeSliderPrompt.Add(Body("FlavourText", 240f, height - 240f, Theme.FontSmall));
        (ContinueButtonView, ContinueLabel) = PanelFooterButton.AddPlain(content, "ContinueButton", Theme.ButtonConfirm, 0);

        TogglePrompt = content.Add(new UiNode("TogglePrompt") { Anchor = Anchors.TopCentre, Size = new(Width, height), Position = new(0f, StepTop) });
        WeUseDifferentTechText = TogglePrompt.Add(Body("WeUseDifferentTech", 0f, 96f, Theme.FontSmall));
        // The rows are 60 apart. A label is 56 tall, so this one ends at 160 and the next starts
        // at 164, and the two tap areas do not overlap.
        PersonalizedDataAllowedCheckbox = DataPrivacyCheckBox.Add(TogglePrompt, "PersonalizedDataAllowedCheckbox", 112f, Width, out var personalized);
        PersonalizedDataLabel = personalized;
        DataSellingAllowedCheckbox = DataPrivacyCheckBox.Add(TogglePrompt, "DataSellingAllowedCheckbox", 172f, Width, out var selling);
        DataSellingLabel = selling;
        ByClickingYouAcceptText = TogglePrompt.Add(Body("ByClickingYouAccept", 236f, 64f, Theme.FontSmall));
        AddLinks(TogglePrompt, 304f);
        TogglePrompt.Active = false;

        // Built after the nodes it refers to. Each item pairs a node with a function, not a value,
        // so the state is read when asked for: the age row follows Continue becoming pressable,
        // and the boxes follow their ticks.
        AnimationView = new DataPrivacyAnimationView(canvas.Tweens, AcceptButtonView, BasicPanelView.Object,
        [
            new DataPrivacyAnimationView.ToggleItem(AgeRow, () => ContinueButton.Interactable),
            new DataPrivacyAnimationView.ToggleItem(PersonalizedDataAllowedCheckbox.Checkbox, () => PersonalizedDataAllowedCheckbox.IsOn),
            new DataPrivacyAnimationView.ToggleItem(DataSellingAllowedCheckbox.Checkbox, () => DataSellingAllowedCheckbox.IsOn),
        ]);
        // Accept belongs to the second step and stays hidden until ShowToggleStep.
        AcceptButtonView.Active = false;
    }

    // Only accepting closes it: not the dim around it, nor the back button.
    public override Observable<Unit>? OnCloseButton => null;

    public UiNode AgeSliderPrompt { get; }
    public UiNode TogglePrompt { get; }
    public UiText SetYourAgeText { get; }
    public UiText AgeText { get; }
    public UiNode AgeRow { get; }
    public UiSlider Ageslider { get; }
    public ReactiveButton AddAgeButton { get; }
    public ReactiveButton SubtractAgeButton { get; }
    public UiText FlavourText { get; }
    public ReactiveButton ContinueButtonView { get; }
    public IButton ContinueButton => ContinueButtonView;
    public UiText ContinueLabel { get; }
    public UiText WeUseDifferentTechText { get; }
    public CheckBoxInteractivityComponent PersonalizedDataAllowedCheckbox { get; }
    public UiText PersonalizedDataLabel { get; }
    public CheckBoxInteractivityComponent DataSellingAllowedCheckbox { get; }
    public UiText DataSellingLabel { get; }
    public UiText ByClickingYouAcceptText { get; }
    public DataPrivacyAnimationView AnimationView { get; }

    /// <summary>From the age step to the opt-in step; there is no way back.</summary>
    public void ShowToggleStep()
    {
        // A step is a body plus its footer button, and the two buttons share one spot, so all four
        // nodes have to switch together.
        AgeSliderPrompt.Active = false;
        ContinueButtonView.Active = false;
        TogglePrompt.Active = true;
        AcceptButtonView.Active = true;
    }

    /// <summary>
    /// The y is measured from the top of the step's node, not of the panel.
    /// </summary>
    private UiText Body(string name, float y, float height, float fontSize) => new(name)
    {
        FontSize = fontSize, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
        Size = new(Width, height), Position = new(0f, y),
    };

    private static ReactiveButton RoundButton(string name, string sign, Vector2 anchor, Vector2 position) =>
        new(name, UiSprite.Circle(Theme.ButtonPrimary))
        {
            Anchor = anchor, Size = new(RoundButtonSize), Position = position,
            Children = { new UiText("Sign", sign) { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        };
}
