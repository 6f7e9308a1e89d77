using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.AreaManagement;

/// <summary>The looks of the area management panel's tab headers, selected and not.</summary>
public sealed class AreaManagementTabsConfig
{
    private readonly UiSprite _selectedTabSprite;
    private readonly UiSprite _notSelectedTabSprite;

    public AreaManagementTabsConfig(UiSprite? selectedTabSprite = null, UiSprite? notSelectedTabSprite = null)
    {
        // The selected header takes the content's colour, so the two read as one card.
        _selectedTabSprite = selectedTabSprite ?? UiSprite.Rounded(Palette.Floor, Theme.Corner);
        _notSelectedTabSprite = notSelectedTabSprite ?? UiSprite.Rounded(Theme.TabUnselected, Theme.Corner);
    }

    public UiSprite GetTabSprite(bool isSelected) => isSelected ? _selectedTabSprite : _notSelectedTabSprite;
}
