/*
 * Builds the ten cloud-save screens into one shared content node and resizes the panel to the
 * selected one. The master controller looks a screen up in Screens by its Status and passes it to
 * FitTo, while each status controller picks its own view from the typed properties. The conflict
 * screen and its savegame cards take their measures from the static sizes.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The one cloud-save panel, carrying the ten screens; only their own buttons leave it.</summary>
public sealed class CloudSaveMasterPanelView : PanelView
{
    public static readonly Vector2 Size = new(720, 500);
    /// <summary>
    /// Padding comes off both sides: a padding of 20 leaves 680 by 460. It must stay below Size,
    /// since static fields are initialised in the order they are written and Size would still be
    /// zero.
    /// </summary>
    public static readonly Vector2 ContentSize = Size - new Vector2(2 * Theme.PanelPadding);

    public CloudSaveMasterPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "CloudSaveMasterPanel", Size))
    {
        var content = BasicPanelView.Content;
        Cancel = new CloudSaveCancelStatusView(content, frames);
        Conflict = new CloudSaveConflictStatusView(content, frames);
        Download = new CloudSaveDownloadStatusView(content, frames);
        GameCenter = new CloudSaveGameCenterStatusView(content, frames);
        GenericError = new CloudSaveGenericErrorStatusView(content, frames);
        GooglePlay = new CloudSaveGooglePlayStatusView(content, frames);
        NoInternet = new CloudSaveNoInternetStatusView(content, frames);
        Synchronized = new CloudSaveSynchronizedStatusView(content, frames);
        Update = new CloudSaveUpdateStatusView(content, frames);
        Upload = new CloudSaveUploadStatusView(content, frames);
    }

    /// <summary>
    /// Gives the base panel no close click to follow; the panel closes when the selection returns
    /// to None.
    /// </summary>
    public override Observable<Unit>? OnCloseButton => null;

    /// <summary>Gives the panel the size of the screen that shows.</summary>
    public void FitTo(AbstractCloudSaveStatusView screen) => BasicPanelView.PanelRoot.Parent!.Size = screen.PanelSize;

    public CloudSaveCancelStatusView Cancel { get; }
    public CloudSaveConflictStatusView Conflict { get; }
    public CloudSaveDownloadStatusView Download { get; }
    public CloudSaveGameCenterStatusView GameCenter { get; }
    public CloudSaveGenericErrorStatusView GenericError { get; }
    public CloudSaveGooglePlayStatusView GooglePlay { get; }
    public CloudSaveNoInternetStatusView NoInternet { get; }
    public CloudSaveSynchronizedStatusView Synchronized { get; }
    public CloudSaveUpdateStatusView Update { get; }
    public CloudSaveUploadStatusView Upload { get; }

    /// <summary>
    /// A new screen must be added here as well as in the constructor, or the master controller
    /// cannot find it and the panel keeps the size of the screen before.
    /// </summary>
    public IEnumerable<AbstractCloudSaveStatusView> Screens =>
        [Cancel, Conflict, Download, GameCenter, GenericError, GooglePlay, NoInternet, Synchronized, Update, Upload];
}
