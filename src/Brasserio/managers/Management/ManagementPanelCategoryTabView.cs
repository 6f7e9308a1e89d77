/*
 * Builds one header under the given parent and switches it between a narrow icon and a wide title.
 * The Active setter does the whole switch at once, and the constructor sets only the narrow size
 * and unselected sprite, so Active must be assigned once before the header is shown. The panel
 * view does this for its tabs in SetCategoryActive.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>One tab header of the management panel: its icon while not selected, its title (and a wider header) while selected.</summary>
public sealed class ManagementPanelCategoryTabView
{
    public const float Height = 56f;
    private const float MinWidthSelected = 240f;
    private const float MinWidthNotSelected = 120f;

    private readonly UiNode _root;
    private readonly UiText _tabText;
    private readonly UiInlineIcon _tabIcon;
    private readonly ReactiveButton _button;

    public ManagementPanelCategoryTabView(UiNode headers, ManagementCategoryType type) : this(headers, type.ToString()) { }

    /// <param name="name">Names the tab and its icon.</param>
    public ManagementPanelCategoryTabView(UiNode headers, string name)
    {
        // The name serves twice: for Build the node is "TabBuild" and the icon is "Build", so a
        // new category needs an icon of its own name.
        _root = headers.Add(new UiNode("Tab" + name) { Size = new(MinWidthNotSelected, Height) });
        _button = _root.Add(new ReactiveButton("TabButton", UiSprite.Rounded(Theme.TabUnselected, Theme.Corner)));
        _button.Stretch();
        _tabIcon = _button.Add(new UiInlineIcon("Icon", name) { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall) });
        _tabText = _button.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, RaycastTarget = false });
        _tabText.Stretch();
    }

    public ReactiveButton Button => _button;
    public string TabText { set => _tabText.Text = value; }
    public string ShownText => _tabText.Text;
    public bool IsSelected { get; private set; }
    public float Width => _root.Size.X;

    public bool Active
    {
        set
        {
            IsSelected = value;
            _tabIcon.Active = !value;
            _tabText.Active = value;
            // The width goes from 120 to 240 on selection, which moves the headers after it;
            // positions worked out from Width must be read again afterwards.
            _root.Size = new(value ? MinWidthSelected : MinWidthNotSelected, Height);
            _button.Sprite = UiSprite.Rounded(value ? Theme.TabSelected : Theme.TabUnselected, Theme.Corner);
        }
    }
}
