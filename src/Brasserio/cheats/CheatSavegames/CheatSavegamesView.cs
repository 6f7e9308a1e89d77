/*
 * Lays out the cheat savegames panel inside a default panel: a list hung from the top and a status
 * text at the bottom, both empty until the controller adds entries and sets the text.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.CheatSavegames;

/// <summary>The panel of prepared savegames: the entries in display order, and a line saying why one could not be loaded.</summary>
public sealed class CheatSavegamesView : PanelView
{
    public static readonly Vector2 Size = new(520, 480);
    private const float StatusHeight = 56f;

    private readonly UiText _status;

    public CheatSavegamesView(PanelCanvas canvas) : base(new DefaultPanelView(canvas, "CheatSavegamesPanel", Size))
    {
        var content = BasicPanelView.Content;
        // The height starts at 0 and is left to FitContent; the offset keeps the first entry below
        // the close button.
        Entries = content.Add(new UiLayoutGroup("Entries")
        {
            Anchor = Anchors.TopCentre, Size = new(CheatSavegameEntryView.EntrySize.X, 0), Position = new(0, Theme.CloseButtonSize + Theme.Spacing),
            FitContent = true,
        });
        // As wide as the panel less its padding on both sides.
        _status = content.Add(new UiText("Status")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, StatusHeight),
        });
    }

    public UiLayoutGroup Entries { get; }

    public string StatusText
    {
        get => _status.Text;
        set => _status.Text = value;
    }
}
