using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CheatSavegames;

/// <summary>One entry of the panel: the savegame's name and the button that loads it.</summary>
public sealed class CheatSavegameEntryView
{
    private readonly UiText _label;

    public CheatSavegameEntryView()
    {
        Node = new UiNode("CheatSavegameEntry") { SizeDelta = new Vector2(Theme.ButtonMinWidth * 3, Theme.ButtonHeight) };
        LoadSavegameButton = Node.Add(new UiButton("LoadSavegameButton"));
        LoadSavegameButton.Stretch();
        _label = LoadSavegameButton.Add(new UiText("Name") { FontSize = Theme.FontButton });
        _label.Stretch();
    }

    public UiNode Node { get; }

    public string Name
    {
        set => _label.Text = value;
    }

    public UiButton LoadSavegameButton { get; }
}
