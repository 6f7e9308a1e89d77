using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CheatSavegames;

/// <summary>Opens the cheat savegames panel from the HUD's savegame button.</summary>
public sealed class SavegameButtonHudController : AbstractDisposableFeature
{
    public SavegameButtonHudController(SavegameButtonHudView view, IOpenPanelService openPanelService) =>
        view.CheatSavegamesButton.OnButtonClicked().Subscribe(_ => openPanelService.OpenPanel<CheatSavegamesView>()).AddTo(Disposer);
}
