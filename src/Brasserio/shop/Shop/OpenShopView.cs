using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop;

/// <summary>
/// A way into the shop on another view: a button that opens the shop at its section, naming where the player came from,
/// shown with its holder only while the shop is enabled. <see cref="ShopSection.Default"/> opens the shop at its top.
/// </summary>
public sealed class OpenShopView : IInjectableView
{
    private readonly UiNode _parent;

    /// <param name="parent">What is shown or hidden with the shop's switch: the button or a holder around it.</param>
    public OpenShopView(UiNode parent, IButton openButton, ShopSection shopSection, ShopEnteredFrom shopEnteredFrom,
        Func<IInjectableViewController<OpenShopView>> controllers)
    {
        _parent = parent;
        OpenButton = openButton;
        ShopSection = shopSection;
        ShopEnteredFrom = shopEnteredFrom;
        controllers().SetView(this);
    }

    public IButton OpenButton { get; }
    public ShopSection ShopSection { get; }
    public ShopEnteredFrom ShopEnteredFrom { get; }

    public bool IsAvailable { get => _parent.Active; set => _parent.Active = value; }
}
