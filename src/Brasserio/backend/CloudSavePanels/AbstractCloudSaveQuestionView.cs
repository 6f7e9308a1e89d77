/*
 * Builds a confirmation screen's nodes once, in the constructor, under the hidden node the base
 * class has already created. No wording is set here: AbstractCloudSaveQuestionController fills the
 * texts, wires both buttons and locks confirm at each show.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The screens that ask once more before a choice is carried out: a question, what it means, back and confirm.</summary>
public abstract class AbstractCloudSaveQuestionView : AbstractCloudSaveStatusView
{
    public static readonly Vector2 Size = new(640, 340);

    protected AbstractCloudSaveQuestionView(UiNode content, FrameProvider frames, CloudSavePanelStatus status) : base(content, frames, status, Size)
    {
        AreYouSureText = AddTitle("AreYouSure");
        // Starts below the title: its top is the 44 units of TitleHeight plus a large spacing.
        DescriptionText = AddText("Description", TitleHeight + Theme.SpacingLarge, 120f);
        (BackButton, BackText) = AddButton("BackButton", Theme.ButtonSecondary, -1);
        (ConfirmButton, ConfirmText) = AddButton("ConfirmButton", Theme.ButtonConfirm, 1);
    }

    public UiText AreYouSureText { get; }
    public UiText DescriptionText { get; }
    public ReactiveButton BackButton { get; }
    public UiText BackText { get; }
    public ReactiveButton ConfirmButton { get; }
    public UiText ConfirmText { get; }
}
