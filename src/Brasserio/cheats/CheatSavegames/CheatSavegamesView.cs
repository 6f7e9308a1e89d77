using Brasserio.Engine.Ui;

namespace Brasserio.Features.CheatSavegames;

/// <summary>The panel of prepared savegames; its entries container holds the entries in display order.</summary>
public sealed class CheatSavegamesView : UiNode
{
    public CheatSavegamesView() : base("CheatSavegames")
    {
        Entries = Add(new UiLayoutGroup("Entries") { FitContent = true });
        Entries.Stretch();
    }

    public UiLayoutGroup Entries { get; }
}
