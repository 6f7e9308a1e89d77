/*
 * Builds the node tree of the marketing panel once, in the constructor, and afterwards only
 * changes texts and visibility. Positions follow from the given size: headline, button row, then
 * two cards side by side filling the remaining height. The view decides nothing itself; its owner
 * passes finished strings and flags through the setters and Show methods, and subscribes to the
 * exposed buttons. The start and live sections occupy the same place in the selected card, so
 * exactly one of them should be active, which ShowActiveCampaignSection ensures.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Marketing;

/// <summary>
/// The marketing category: a headline, one button per campaign, the selected campaign's card (name, description,
/// visitor increase, hourly cost, and the start button or the live label) and beside it the running campaign's
/// card with its stop button.
/// </summary>
public sealed class ManagementMarketingCampaignPanelView
{
    private const float HeadlineHeight = 36f;
    private const float SelectionButtonHeight = 112f;
    /// <summary>
    /// The running card has a fixed width and the selected card takes the rest. The selected texts
    /// therefore need a panel wider than 320 plus three times Theme.Spacing.
    /// </summary>
    private const float RunningWidth = 320f;
    /// <summary>
    /// Height of one body line; the description gets two of them, 60 in all.
    /// </summary>
    private const float LineHeight = 30f;
    private const float StartButtonWidth = 260f;

    private readonly List<MarketingCampaignSelectionButtonView> _marketingCampaignSelectionButtonViews = [];
    /// <summary>
    /// The whole running card, switched by ShowRunningCampaign independently of the two sections
    /// below.
    /// </summary>
    private readonly UiNode _campaignRunningParent;
    /// <summary>
    /// Shares its place with _campaignInactiveParent; the two are switched together and always to
    /// opposite states.
    /// </summary>
    private readonly UiNode _campaignActiveParent;
    private readonly UiNode _campaignInactiveParent;
    private readonly ReactiveButton _startCampaignButton;
    private readonly ReactiveButton _disableCampaignButton;
    private readonly UiText _marketingCampaignText;
    private readonly UiText _disableButtonText;
    private readonly UiText _startButtonText;
    private readonly UiText _costButtonText;
    private readonly UiText _campaignNameText;
    private readonly UiText _campaignDescriptionText;
    private readonly UiText _spawnAmountEffectText;
    private readonly UiText _hourlyCostText;
    private readonly UiText _campaignLiveText;
    private readonly UiText _activeCampaignName;
    private readonly UiText _activeCampaignSpawnAmountEffectText;
    private readonly UiText _activeCampaignHourlyCostText;

    /// <summary>
    /// Adds the panel to the parent right away. The size is read only here, so a later change of
    /// size would not move or resize the children.
    /// </summary>
    public ManagementMarketingCampaignPanelView(UiNode parent, Vector2 size)
    {
        // The panel's own area takes no pointer hits; only its interactive children need them.
        Root = parent.Add(new UiNode("ManagementMarketingCampaignPanel") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = size });
        _marketingCampaignText = Root.Add(new UiText("Headline")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(size.X, HeadlineHeight) });

        var row = Root.Add(new UiLayoutGroup("CampaignButtons", LayoutAxis.Horizontal)
        {
            Spacing = Theme.Spacing, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(0f, HeadlineHeight + Theme.SpacingSmall), Size = new(size.X, SelectionButtonHeight),
        });
        // None means no campaign and gets no button. The others follow the enum's numeric order,
        // so reordering its values reorders the row.
        var campaigns = Enum.GetValues<MarketingCampaignType>().Where(t => t != MarketingCampaignType.None).ToArray();
        // Takes the gaps between the buttons off the width and shares the rest equally. Four
        // campaigns, a width of 1000 and a spacing of 10 give (1000 - 30) / 4 = 242.5 each.
        var buttonWidth = (size.X - (campaigns.Length - 1) * Theme.Spacing) / campaigns.Length;
        foreach (var type in campaigns)
            _marketingCampaignSelectionButtonViews.Add(new MarketingCampaignSelectionButtonView(row, type, new(buttonWidth, SelectionButtonHeight)));

        // Sums everything above the cards: with a small spacing of 5 and a spacing of 10, that is
        // 36 + 5 + 112 + 10 = 163.
        var cardsTop = HeadlineHeight + Theme.SpacingSmall + SelectionButtonHeight + Theme.Spacing;
        // Both cards take all the height that is left, so a panel 600 high with its cards starting
        // at 163 gives them 437.
        var cardHeight = size.Y - cardsTop;
        // Leaves room for the running card and one gap: 1000 - 320 - 10 = 670. The running card
        // then starts at 680 and ends flush at 1000.
        var selectedWidth = size.X - RunningWidth - Theme.Spacing;
        var selected = Root.Add(Card("SelectedCampaign", new(0f, cardsTop), new(selectedWidth, cardHeight)));
        // One spacing of padding on the left and one on the right, so a card 670 wide holds lines
        // of 650.
        var textWidth = selectedWidth - 2 * Theme.Spacing;
        var lines = selected.Add(new UiLayoutGroup("SelectedTexts")
            { Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing, Theme.Spacing), Size = new(textWidth, cardHeight) });
        _campaignNameText = lines.Add(Line("CampaignName", textWidth, Theme.FontTitle, Theme.Text, 40f));
        // Uses the multi-line rich renderer, while the effect and cost lines below must stay on
        // one line.
        _campaignDescriptionText = lines.Add(Line("CampaignDescription", textWidth, Theme.FontBody, Theme.TextMuted, 2 * LineHeight, RichLabelRenderer.Instance));
        _spawnAmountEffectText = lines.Add(Line("SpawnAmountEffect", textWidth, Theme.FontBody, Theme.Text, LineHeight, RichLabelRenderer.SingleLine));
        _hourlyCostText = lines.Add(Line("HourlyCost", textWidth, Theme.FontBody, Theme.Text, LineHeight, RichLabelRenderer.SingleLine));

        // The start button while another campaign is selected, the live label while the running one is.
        var sectionSize = new Vector2(textWidth, Theme.ButtonHeight + Theme.Spacing);
        // Anchored to the card's bottom edge, apart from the text group, so the button stays put
        // whatever the texts above contain.
        _campaignInactiveParent = selected.Add(Section("CampaignInactive", sectionSize));
        _startCampaignButton = _campaignInactiveParent.Add(new ReactiveButton("StartCampaignButton", UiSprite.Rounded(Theme.ButtonConfirm))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(StartButtonWidth, Theme.ButtonHeight) });
        // Label and cost share the button, each with about half its height. At a height of 60 and
        // a small spacing of 5 the insets leave 25 for the label and 30 for the cost. Neither
        // takes pointer hits, so clicks reach the button.
        _startButtonText = _startCampaignButton.Add(new UiText("Label")
            { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, Theme.SpacingSmall, 0f, Theme.ButtonHeight / 2f) });
        _costButtonText = _startCampaignButton.Add(new UiText("Cost")
        {
            FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine,
            FillParent = new Thickness(0f, Theme.ButtonHeight / 2f - Theme.SpacingSmall, 0f, Theme.SpacingSmall),
        });
        // Same size and anchor as the inactive section, so swapping the two does not shift the
        // layout.
        _campaignActiveParent = selected.Add(Section("CampaignActive", sectionSize));
        _campaignLiveText = _campaignActiveParent.Add(new UiText("CampaignLive") { FontSize = Theme.FontButton, Colour = Palette.CashDark, Alignment = TextAnchor.MiddleRight });
        _campaignLiveText.Stretch();

        // Placed on the root rather than inside the selected card, so it can be hidden without
        // touching the selection's card.
        _campaignRunningParent = Root.Add(Card("RunningCampaign", new(selectedWidth + Theme.Spacing, cardsTop), new(RunningWidth, cardHeight)));
        var runningWidth = RunningWidth - 2 * Theme.Spacing;
        var running = _campaignRunningParent.Add(new UiLayoutGroup("RunningTexts")
            { Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing, Theme.Spacing), Size = new(runningWidth, cardHeight) });
        _activeCampaignName = running.Add(Line("ActiveCampaignName", runningWidth, Theme.FontButton, Palette.CashDark, 40f));
        _activeCampaignSpawnAmountEffectText = running.Add(Line("ActiveSpawnAmountEffect", runningWidth, Theme.FontBody, Theme.Text, LineHeight, RichLabelRenderer.SingleLine));
        _activeCampaignHourlyCostText = running.Add(Line("ActiveHourlyCost", runningWidth, Theme.FontBody, Theme.Text, LineHeight, RichLabelRenderer.SingleLine));
        // The negative offset lifts the button one spacing above the card's bottom edge.
        _disableCampaignButton = _campaignRunningParent.Add(new ReactiveButton("DisableCampaignButton", UiSprite.Rounded(Theme.ButtonPrimary))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(runningWidth, Theme.ButtonHeight) });
        _disableButtonText = _disableCampaignButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false });
        _disableButtonText.Stretch();
        // Ends the constructor's work; only local helper functions follow.
        return;

        static UiImage Card(string name, Vector2 position, Vector2 cardSize) =>
            new(name, UiSprite.Rounded(Palette.Panel, Theme.Corner))
            {
                RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = position, Size = cardSize,
                OutlineColour = Theme.PanelOutline, OutlineThickness = 2f,
            };

        // Without a renderer the text is drawn plain; lines whose strings carry markup or icons
        // must pass a rich one.
        static UiText Line(string name, float width, float fontSize, Rgba colour, float height, ILabelRenderer? renderer = null) =>
            new(name) { FontSize = fontSize, Colour = colour, Alignment = TextAnchor.MiddleLeft, Size = new(width, height), Renderer = renderer ?? PlainTextRenderer.Instance };

        // Both sections come from this helper, which keeps them in the same place at the bottom of
        // the card.
        static UiNode Section(string name, Vector2 sectionSize) =>
            new(name) { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall), Size = sectionSize };
    }

    public UiNode Root { get; }
    /// <summary>
    /// Icons, captions and tints are not set here; the owner fills them in through this list.
    /// </summary>
    public IReadOnlyList<MarketingCampaignSelectionButtonView> MarketingCampaignSelectionButtonViews => _marketingCampaignSelectionButtonViews;
    public ReactiveButton StartCampaignButton => _startCampaignButton;
    public ReactiveButton DisableCampaignButton => _disableCampaignButton;

    public string CampaignHeadline { set => _marketingCampaignText.Text = value; get => _marketingCampaignText.Text; }
    public string DisableText { set => _disableButtonText.Text = value; get => _disableButtonText.Text; }
    public string CampaignLiveText { set => _campaignLiveText.Text = value; get => _campaignLiveText.Text; }
    /// <summary>
    /// Hides or shows the card with its stop button; the texts inside are kept while it is hidden.
    /// </summary>
    public bool ShowRunningCampaign { set => _campaignRunningParent.Active = value; get => _campaignRunningParent.Active; }
    /// <summary>
    /// Reads the node's own state, so it reflects the last call of ShowActiveCampaignSection.
    /// </summary>
    public bool IsActiveSectionShown => _campaignActiveParent.Active;
    public bool IsInactiveSectionShown => _campaignInactiveParent.Active;

    public string CampaignNameText => _campaignNameText.Text;
    public string CampaignDescriptionText => _campaignDescriptionText.Text;
    public string SpawnAmountEffectText => _spawnAmountEffectText.Text;
    public string HourlyCostText => _hourlyCostText.Text;
    public string StartButtonText => _startButtonText.Text;
    public string CostButtonText => _costButtonText.Text;
    public string ActiveCampaignNameText => _activeCampaignName.Text;
    public string ActiveCampaignSpawnAmountEffectText => _activeCampaignSpawnAmountEffectText.Text;
    public string ActiveCampaignHourlyCostText => _activeCampaignHourlyCostText.Text;

    /// <summary>
    /// Takes finished, localized strings and replaces all four together, so the card never mixes
    /// two campaigns.
    /// </summary>
    public void SetSelectedCampaignText(string campaignName, string campaignDescription, string spawnEffectText, string hourlyCostText)
    {
        _campaignNameText.Text = campaignName;
        _campaignDescriptionText.Text = campaignDescription;
        _spawnAmountEffectText.Text = spawnEffectText;
        _hourlyCostText.Text = hourlyCostText;
    }

    /// <summary>
    /// Writes the texts only; whether the card is visible is left to ShowRunningCampaign.
    /// </summary>
    public void SetActiveCampaignText(string activeCampaignName, string spawnEffectText, string hourlyCost)
    {
        _activeCampaignName.Text = activeCampaignName;
        _activeCampaignSpawnAmountEffectText.Text = spawnEffectText;
        _activeCampaignHourlyCostText.Text = hourlyCost;
    }

    /// <summary>
    /// Passes the running type to every button, so the one marked before is updated along with the
    /// new one.
    /// </summary>
    public void ShowActiveMarketingCampaign(MarketingCampaignType type)
    {
        foreach (var button in _marketingCampaignSelectionButtonViews) button.ShowIsActiveMarketingCampaign(type);
    }

    /// <summary>
    /// Sets both flags from one value, so the start button and the live label never show together.
    /// The constructor sets neither, so this has to be called before the panel is seen.
    /// </summary>
    public void ShowActiveCampaignSection(bool isSelectedCampaignActive)
    {
        _campaignActiveParent.Active = isSelectedCampaignActive;
        _campaignInactiveParent.Active = !isSelectedCampaignActive;
    }

    /// <summary>
    /// The cost arrives already formatted and may contain an icon, which is why its text uses a
    /// rich renderer.
    /// </summary>
    public void SetStartCampaignText(string start, string cost)
    {
        _startButtonText.Text = start;
        _costButtonText.Text = cost;
    }
}
