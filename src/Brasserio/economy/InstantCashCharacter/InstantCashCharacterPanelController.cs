/*
 * Connects the offer's panel to its model in both directions. The model's amount, look and
 * availability flow into the view, while the two buttons send ShowAd and Dismiss back. The panel
 * closes on a button press, when the offer ends by itself, or straight after opening if there is
 * nothing to take.
 */
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter.Config;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Formatting;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using R3;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>Shows the influencer's offer; watching or declining both end it at once.</summary>
public sealed class InstantCashCharacterPanelController : PanelController<InstantCashCharacterPanelView>
{
    private readonly IInstantCashActorProvider _provider;
    private readonly IInstantCashActorModifier _modifier;
    private readonly InstantCashConfig _config;
    private readonly RewardedVideoButtonController _videoButton;

    public InstantCashCharacterPanelController(Lazy<InstantCashCharacterPanelView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IInstantCashActorProvider provider, IInstantCashActorModifier modifier,
        InstantCashConfig config, RewardedVideoButtonController videoButton) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _videoButton = videoButton;
        _provider = provider;
        _modifier = modifier;
        _config = config;
    }

    /// <summary>The cash amount in whole coins after the inline cash icon.</summary>
    public static string CashText(double amount) => InLineSprite.Cash + NumberFormatter.MinifyValue(Math.Round(amount), WholeAmount);

    /// <summary>
    /// In a .NET number format this groups digits by thousands and still prints 0 for zero.
    /// </summary>
    private const string WholeAmount = "#,0";

    protected override void InitializeView()
    {
        _videoButton.SetView(View.VideoButton);
        View.VideoButton.OnButtonClicked.Subscribe(_ =>
        {
            // ShowAd comes first: it stores the amount on show for the payout before the offer is
            // ended, so dismissing doesn't cost the player the reward.
            _provider.ShowAd();
            CloseWithDismissal();
        }).AddTo(Disposer);
        View.NoButton.OnButtonClicked().Subscribe(_ => CloseWithDismissal()).AddTo(Disposer);
        // Shows zero until the model has drawn the amount, then updates by itself, so the panel
        // needs no refresh when the draw happens.
        _provider.CashAmount.Subscribe(amount => View.CashAmountText = CashText(amount)).AddTo(Disposer);
        _provider.IconVariant.Subscribe(variant => View.Icon = _config.GetIcon(variant)).AddTo(Disposer);
        // Covers an offer that runs out while the panel is open.
        _provider.IsAvailable.Where(available => !available).Subscribe(_ => Close()).AddTo(Disposer);
        View.NoButtonText = LocalizationService.NoThanks();
        View.Title = LocalizationService.FoodInfluencer();
        View.Prompt = LocalizationService.FoodInfluencerDescription();
    }

    /// <summary>
    /// The availability subscription reacts to changes only after its first value, so a panel
    /// opened when the offer is already gone would stay open without this check.
    /// </summary>
    protected override void OnOpen()
    {
        if (!_provider.IsAvailable.CurrentValue) Close();
    }

    /// <summary>
    /// Dismissing an available offer already reaches Close through the availability subscription,
    /// so Close can run twice here and has to bear that. The direct call closes the panel when
    /// availability doesn't change.
    /// </summary>
    private void CloseWithDismissal()
    {
        _modifier.Dismiss();
        Close();
    }
}
