/*
 * Lays out the conflict screen from top to bottom: title, two texts, two savegame cards, a hint
 * and a row of three buttons. The constructor builds it all and exposes the elements as
 * properties, which the conflict controller fills and wires. The screen takes the full size of the
 * master panel, and the hint's position follows from the card height, so a taller card pushes it
 * down.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Two savegames found: this computer's and the cloud's side by side, and the three ways on.</summary>
public sealed class CloudSaveConflictStatusView : AbstractCloudSaveStatusView
{
    private const float ButtonGap = Theme.Spacing;

    public CloudSaveConflictStatusView(UiNode content, FrameProvider frames) : base(content, frames, CloudSavePanelStatus.Conflict, CloudSaveMasterPanelView.Size)
    {
        TitleText = AddTitle();
        ConflictText = AddText("Conflict", TitleHeight, 28f, Theme.FontBody, Theme.Text);
        DifferentSavegameText = AddText("DifferentSavegame", TitleHeight + 30f, 44f, Theme.FontSmall);
        var itemsTop = TitleHeight + 80f;
        // Both cards are placed from the centre, so each moves out by half a card and half a gap:
        // cards 330 wide with a gap of 20 sit at -175 and 175.
        var offset = (CloudSaveSavegameItemView.Size.X + Theme.Spacing) / 2f;
        LocalItem = new CloudSaveSavegameItemView(PanelParent, "LocalSavegame", -offset, itemsTop);
        CloudItem = new CloudSaveSavegameItemView(PanelParent, "CloudSavegame", offset, itemsTop);
        CancelDescriptionText = AddText("CancelDescription", itemsTop + CloudSaveSavegameItemView.Size.Y + Theme.SpacingSmall, 36f, Theme.FontSmall);
        (UploadButton, UploadText) = AddThirdButton("UploadButton", Theme.ButtonPrimary, -1);
        (DownloadButton, DownloadText) = AddThirdButton("DownloadButton", Theme.ButtonPrimary, 0);
        (CancelButton, CancelText) = AddThirdButton("CancelButton", Theme.ButtonSecondary, 1);
    }

    public UiText TitleText { get; }
    public UiText ConflictText { get; }
    public UiText DifferentSavegameText { get; }
    public UiText CancelDescriptionText { get; }
    public CloudSaveSavegameItemView LocalItem { get; }
    public CloudSaveSavegameItemView CloudItem { get; }
    public ReactiveButton UploadButton { get; }
    public UiText UploadText { get; }
    public ReactiveButton DownloadButton { get; }
    public UiText DownloadText { get; }
    public ReactiveButton CancelButton { get; }
    public UiText CancelText { get; }

    // Three in a row, each a third of the width.
    private (ReactiveButton, UiText) AddThirdButton(string name, Rgba colour, int column)
    {
        var (button, label) = AddButton(name, colour, 0);
        // Both gaps come off before the division, so the row fills the width exactly. With a width
        // of 660 and a gap of 15 each button is 210 wide, and columns -1, 0 and 1 land at -225, 0
        // and 225.
        var width = (Width - 2 * ButtonGap) / 3f;
        button.Size = new Vector2(width, Theme.ButtonHeight);
        button.Position = new Vector2(column * (width + ButtonGap), 0f);
        return (button, label);
    }
}
