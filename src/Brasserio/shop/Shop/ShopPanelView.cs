/*
 * Builds the shop's whole node tree in the constructor and then serves as the index over it. The
 * tab bar, scroll list and banner come first, then the sections, then their items, because an item
 * can only go into a section that exists. Sections are kept by key and packages by id, and the
 * lookup methods throw for what they do not find. Once everything is filled, a change in a
 * section's activity recomputes which tabs show. Texts and the online state are written from
 * outside through properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.AdPlacements;
using Brasserio.Features.AdTickets;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Restaurants;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop on one screen: its title, the tabs, the no-internet banner and one scrolling list of every section, in
/// the list's order. A section shows only while it holds something to show; a tab only while one of its sections does.
/// </summary>
public sealed class ShopPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = FullscreenPanelLayout.Size;
    public static readonly Vector2 TabSize = new(132f, 60f);
    private const float BannerHeight = 40f;
    /// <summary>
    /// Static initialisers run from top to bottom, so Size must stay above this line; read earlier
    /// it would still be a zero vector.
    /// </summary>
    private static readonly float ContentWidth = Size.X - 2 * Theme.PanelPadding;
    /// <summary>
    /// The title, a spacing, the 60 high tabs and another spacing. TabSize has to be initialised
    /// above for its height to count.
    /// </summary>
    private static readonly float ListTop = FullscreenPanelLayout.TitleHeight + TabSize.Y + 2 * Theme.Spacing;

    /// <summary>The sections in the list's order, with what each has besides its title.</summary>
    public static readonly IReadOnlyList<(ShopSection Section, bool Timer, bool Progression)> Sections =
    [
        (ShopSection.SpecialOffers, false, false),
        (ShopSection.EventOffers, true, false),
        (ShopSection.EventFestivalOffers, true, false),
        (ShopSection.EventSeasonOffers, false, false),
        (ShopSection.WeeklyOffers, true, false),
        (ShopSection.SweetDealOffers, true, false),
        (ShopSection.ProgressionOffers, true, false),
        (ShopSection.FirstPurchaseReward, false, false),
        (ShopSection.GemOffers, false, false),
        (ShopSection.ChestOffers, false, false),
        (ShopSection.ProfitBoostOffers, false, true),
        (ShopSection.IdleTimeOffers, false, true),
        (ShopSection.AdTicketOffer, false, false),
    ];

    public static readonly IapId[] FestivalOffers = IapCatalogueRules.FestivalOffers;

    public static readonly IapId[] AdTicketPacks =
        [IapId.AdTicketPack_0, IapId.AdTicketPack_1, IapId.AdTicketPack_2, IapId.AdTicketPack_3, IapId.AdTicketPack_4, IapId.AdTicketPack_5];

    /// <summary>
    /// Items are added to the gem section in this order. An id may stand here only once, as
    /// AddPackage rejects a repeat.
    /// </summary>
    public static readonly IapId[] GemPacks = [IapId.GemPack_1, IapId.GemPack_2, IapId.GemPack_3, IapId.GemPack_4, IapId.GemPack_5, IapId.GemPack_6];
    private static readonly Vector2 PackageSize = new(280f, 236f);

    private readonly UiText _panelTitle;
    private readonly UiText _noInternetText;
    private readonly UiNode _noInternetParent;
    /// <summary>
    /// Filled once from Sections; a section left out of that list has no view.
    /// </summary>
    private readonly Dictionary<ShopSection, ShopSectionView> _sections = [];
    private readonly List<ShopTabView> _tabs = [];
    private readonly List<EventFestivalOfferItemView> _festivalOfferItems = [];
    /// <summary>
    /// Holds what went through AddPackage. The free gems and the first purchase reward are added to
    /// their sections directly, so they are not entered here.
    /// </summary>
    private readonly Dictionary<IapId, IapPackageView> _packages = [];

    public ShopPanelView(PanelCanvas canvas, AutoScrollConfig autoScroll, IEngineLog log, Func<IInjectableViewController<ShopTabView>> tabControllers,
        Func<IInjectableViewController<IapPackageView>> packageControllers, Func<IInjectableViewController<CurrencyIapShopItemView>> currencyControllers,
        SkeletonData skeleton, Func<IInjectableViewController<FirstPurchaseRewardShopItemView>> firstPurchaseControllers,
        Func<IInjectableViewController<EventFestivalOfferItemView>> festivalOfferControllers, ShopAdItemControllers adItemControllers,
        IEnumerable<IShopSectionContent> sectionContents)
        : base(FullscreenPanelLayout.Frame(canvas, "ShopPanel"))
    {
        var content = BasicPanelView.Content;
        _panelTitle = FullscreenPanelLayout.AddTitle(content);

        // Each tab stands in a holder of the bar, so a hidden tab leaves no gap and the bar stays centred.
        var tabs = content.Add(new UiLayoutGroup("Tabs", LayoutAxis.Horizontal)
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, FullscreenPanelLayout.TitleHeight + Theme.Spacing), RaycastTarget = false,
            Size = new(0f, TabSize.Y), FitContent = true, Spacing = Theme.Spacing,
        });
        // Falls back to 0 when no canvas stands above the layer.
        var sortOrder = canvas.Layer.FindInParents<UiCanvas>()?.SortOrder ?? 0;
        foreach (var (sections, _) in ShopTabsConfig.Tabs)
        {
            var holder = tabs.Add(new UiNode("TabHolder") { Size = TabSize, RaycastTarget = false });
            // The tab goes inside the holder made for it, which lets RefreshTabs hide the pair
            // through the tab's Parent.
            _tabs.Add(holder.Add(new ShopTabView(sections, canvas.Tweens, TabSize, sortOrder, tabControllers) { Anchor = Anchors.BottomCentre, Pivot = new(0.5f, 1f) }));
        }

        ScrollView = content.Add(new ShopScrollView(canvas.Tweens, autoScroll, log) { FillParent = new Thickness(0f, ListTop, 0f, 0f) });
        // Starts hidden, so IapsAvailable reads true until the network state is first written.
        _noInternetParent = content.Add(new UiImage("NoInternet", UiSprite.Rounded(Palette.Danger, Theme.CornerSmall))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, ListTop), Size = new(ContentWidth, BannerHeight), Active = false });
        _noInternetText = _noInternetParent.Add(new UiText("NoInternetText")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });

        // All sections are made before any item, since the code below indexes the dictionary
        // directly and a missing key would throw.
        foreach (var (section, timer, progression) in Sections)
            _sections.Add(section, ScrollView.AddSection(new ShopSectionView(section, ContentWidth, timer, progression)));

        // The free gems stand at the top, where the shop opens, beside the offers; the gem packs fill their own row.
        FreeGems = _sections[ShopSection.SpecialOffers].AddItem(new FreeGemShopAdPlacementView(adItemControllers.FreeGems));
        foreach (var festival in FestivalOffers)
        {
            var item = new IapPackageView(festival, PackageSize, packageControllers);
            item.Body.Add(new UiImage("Picture", UiSprite.Picture("GemHeap", Palette.Floor)) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(72f), RaycastTarget = false });
            // The festival view wraps the package item and is kept in its own list, while the
            // inner item goes through AddPackage. Both lists therefore lead to the same item.
            _festivalOfferItems.Add(new EventFestivalOfferItemView(item, festivalOfferControllers));
            AddPackage(ShopSection.EventFestivalOffers, item);
        }
        FirstPurchaseReward = _sections[ShopSection.FirstPurchaseReward].AddItem(new FirstPurchaseRewardShopItemView(skeleton, firstPurchaseControllers));
        foreach (var pack in GemPacks)
        {
            // Only the inner package view is placed and indexed; the currency view around it is
            // not stored here.
            AddPackage(ShopSection.GemOffers, new CurrencyIapShopItemView(pack, packageControllers, currencyControllers).IapPackageView);
        }
        // The features' content may look up any section or call AddPackage, as the sections and
        // the scroll view are ready by now. It must not bring a package that the panel adds
        // itself, or the second AddPackage throws.
        foreach (var sectionContent in sectionContents) sectionContent.AddTo(this);

        // Built over the section that already exists, before the ticket packs are added to it.
        AdTicketsSection = new AdTicketsShopSectionView(_sections[ShopSection.AdTicketOffer], ContentWidth, adItemControllers.TicketSection);
        foreach (var pack in AdTicketPacks)
        {
            AddPackage(ShopSection.AdTicketOffer, new AdTicketShopItemView(pack, packageControllers, adItemControllers.TicketPacks).IapPackageView);
        }

        // Subscribed after the fill, so adding the items above does not recount the tabs each
        // time. The single call below sets their first state.
        foreach (var section in _sections.Values) section.ActiveChanged += _ => RefreshTabs();
        RefreshTabs();
    }

    public ShopScrollView ScrollView { get; }
    public FirstPurchaseRewardShopItemView FirstPurchaseReward { get; }
    public IReadOnlyList<EventFestivalOfferItemView> FestivalOfferItems => _festivalOfferItems;
    public FreeGemShopAdPlacementView FreeGems { get; }
    public AdTicketsShopSectionView AdTicketsSection { get; }
    public IReadOnlyList<ShopTabView> Tabs => _tabs;

    public string Title { get => _panelTitle.Text; set => _panelTitle.Text = value; }
    public string NoInternetText { get => _noInternetText.Text; set => _noInternetText.Text = value; }

    /// <summary>Offline, the banner stands over the list's top and the list starts under it.</summary>
    public bool IapsAvailable
    {
        get => !_noInternetParent.Active;
        set
        {
            _noInternetParent.Active = !value;
            // The whole inset is written anew, so setting the same value twice does not add up.
            // Online the list starts at ListTop; offline it starts at ListTop + 40 + SpacingSmall,
            // which clears the banner.
            ScrollView.Stretch(new Thickness(0f, ListTop + (value ? 0f : BannerHeight + Theme.SpacingSmall), 0f, 0f));
        }
    }

    /// <summary>
    /// Covers only what Sections lists: ShopSection.Default is not in it, so asking for it throws.
    /// </summary>
    public ShopSectionView GetShopSectionView(ShopSection section) =>
        _sections.TryGetValue(section, out var view) ? view : throw new ArgumentOutOfRangeException(nameof(section), section, $"No shop section view for shop section: {section}");

    /// <summary>The item of a package the panel itself shows.</summary>
    public IapPackageView GetIapPackageView(IapId id) =>
        _packages.TryGetValue(id, out var view) ? view : throw new ArgumentOutOfRangeException(nameof(id), id, $"The shop shows no item of {id}.");

    /// <summary>
    /// Fails in two cases: the section has no view, or its view has no progression line. The
    /// panel's controller asks for IdleTimeOffers and ProfitBoostOffers, both flagged for one in
    /// Sections.
    /// </summary>
    public ShopProgressionView GetShopProgressionView(ShopSection section) =>
        _sections.TryGetValue(section, out var view) && view.ProgressionView is { } progression ? progression
            : throw new ArgumentOutOfRangeException(nameof(section), section, $"No shop progression item found for shop section: {section}");

    /// <summary>
    /// Fails in the same two cases, for the timer line. The controller asks for EventOffers and
    /// hands this method on to the offer timers.
    /// </summary>
    public ShopTimerView GetShopTimerView(ShopSection section) =>
        _sections.TryGetValue(section, out var view) && view.TimerView is { } timer ? timer
            : throw new ArgumentOutOfRangeException(nameof(section), section, $"No shop timer item found for shop section: {section}");

    /// <summary>Puts a package's item into a section; the panel finds it by its package and the scroll view can bring it up.</summary>
    public IapPackageView AddPackage(ShopSection section, IapPackageView item)
    {
        // Dictionary.Add throws on a package already present, before the item reaches the section
        // or the scroll view, so a package has a single item in the panel.
        _packages.Add(item.IapId, item);
        // The scroll view gets what AddItem returned together with the id, which gives a scroll or
        // jump to that package its target. The section must be one of those in Sections.
        ScrollView.AddPackage(item.IapId, _sections[section].AddItem(item));
        return item;
    }

    /// <summary>
    /// Works out each tab from scratch, so it can run at any time after the sections exist and
    /// needs no knowledge of which section changed.
    /// </summary>
    private void RefreshTabs()
    {
        foreach (var tab in _tabs)
        {
            var any = false;
            // With two sections, the first inactive and the second active, the flag goes from
            // false to true and the tab shows. A tab's sections must all be listed in Sections, or
            // the lookup throws.
            foreach (var section in tab.TargetShopSections) any |= _sections[section].Active;
            // Switches the holder and not the tab, so the bar closes the gap. Parent is set
            // because the constructor puts each tab into a holder.
            tab.Parent!.Active = any;
        }
    }
}
