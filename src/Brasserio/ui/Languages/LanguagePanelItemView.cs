/*
 * Builds the nodes of one language row and leaves them blank of state: LanguagePanelItemController
 * sets the texts and decides which of check mark and button is active.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Languages;

/// <summary>One language of the panel: its name, and either a check mark (the current language) or a select button.</summary>
public sealed class LanguagePanelItemView : UiNode
{
    public const float ButtonWidth = 100f;

    public LanguagePanelItemView(string name, Vector2 size) : base(name)
    {
        Anchor = Anchors.TopLeft;
        Size = size;
        // The right margin, the button's width plus a gap, keeps a long name from running under
        // the button.
        Children.Add(LanguageText = new UiText("Language")
        {
            FontSize = Theme.FontBody - 2, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft,
            FillParent = new(0, 0, ButtonWidth + Theme.Spacing, 0),
        });
        Children.Add(SelectButton = new ReactiveButton("Select", UiSprite.Rounded(Theme.ButtonPrimary, Theme.CornerSmall))
        {
            Anchor = Anchors.MiddleRight, Size = new(ButtonWidth, size.Y - 4),
            Children = { (ButtonText = new UiText("Label") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        // Shares the button's place, as the two are not active together. In a 34-high row it is 28
        // square and moved (100 - 34) / 2 = 33 in from the right edge.
        Children.Add(CheckMark = new UiInlineIcon("CheckMark", "Check")
        {
            Anchor = Anchors.MiddleRight, Size = new(size.Y - 6), Position = new(-(ButtonWidth - size.Y) / 2f, 0), RaycastTarget = false,
        });
    }

    public UiText LanguageText { get; }
    public UiText ButtonText { get; }
    public ReactiveButton SelectButton { get; }
    public UiInlineIcon CheckMark { get; }
}
