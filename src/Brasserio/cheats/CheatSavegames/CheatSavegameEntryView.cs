/*
 * Builds one row of the cheat savegames panel: a button filling the row with a text laid over it.
 * The controller sets the name and subscribes to the button, so the row holds no reference to the
 * savegame it stands for.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.CheatSavegames;

/// <summary>One entry of the panel: the button that loads a savegame, showing its name.</summary>
public sealed class CheatSavegameEntryView : UiNode
{
    /// <summary>
    /// CheatSavegamesView takes its list's width from this size, so a wider row widens the list
    /// too.
    /// </summary>
    public static readonly Vector2 EntrySize = new(420, 48);

    private readonly UiText _label;

    public CheatSavegameEntryView() : base("CheatSavegameEntry")
    {
        Size = EntrySize;
        Children.Add(LoadSavegameButton = new ReactiveButton("LoadSavegameButton", UiSprite.Rounded(Theme.ButtonPrimary, Theme.CornerSmall))
        {
            FillParent = Thickness.Zero,
            Children = { (_label = new UiText("Name") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
    }

    public string SavegameName
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public ReactiveButton LoadSavegameButton { get; }
}
