/*
 * Pairs a tab button with the node holding that tab's content, and leaves the decision of when to
 * show it to the tab's controller. The button fills the tab and carries both the title and the
 * background sprite, which the properties pass through.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Views;

/// <summary>One of the editor's category tabs, and the content it shows while selected.</summary>
public sealed class AvatarSkinCategoryTabItemView : UiNode, IInjectableView
{
    private readonly UiText _text;

    public AvatarSkinCategoryTabItemView(AvatarSkinCategoryTabType tabType, UiNode itemsParent) : base($"CategoryTab {tabType}")
    {
        TabType = tabType;
        // Kept as a reference and not added as a child: the caller places the content in the tree,
        // so it can lie outside the tab's own bounds.
        ItemsParent = itemsParent;
        SelectButton = Add(new ReactiveButton("TabImage", UiSprite.Rounded(Theme.TabUnselected, Theme.Corner)));
        SelectButton.Stretch();
        _text = SelectButton.Add(new UiText("Text") { FontSize = Theme.FontButton, Colour = Theme.Text, FillParent = Thickness.Zero, RaycastTarget = false });
    }

    public AvatarSkinCategoryTabType TabType { get; }
    public ReactiveButton SelectButton { get; }
    public UiNode ItemsParent { get; }
    public string TabText { get => _text.Text; set => _text.Text = value; }
    public UiSprite TabSprite { get => SelectButton.Sprite; set => SelectButton.Sprite = value; }

    public void ShowItems(bool show) => ItemsParent.Active = show;
}
