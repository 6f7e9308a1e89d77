using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Components.Views;

/// <summary>Shows the mode toggle while the selection allows it, names the mode, and cycles it on a tap.</summary>
public sealed class UpgradeModeController : AbstractDisposableFeature
{
    public UpgradeModeController(UpgradeModeView view, IAreaUpgradeTabProvider tab, IUpgradeModeModifier upgradeMode)
    {
        tab.IsUpgradeModeToggleAvailable.Subscribe(view, static (available, v) => v.IsShown = available).AddTo(Disposer);
        upgradeMode.UpgradeLevels.Subscribe(view, static (levels, v) => v.Text = GetText(levels)).AddTo(Disposer);
        view.ToggleButton.OnButtonClicked().Subscribe(upgradeMode, static (_, mode) => mode.CycleUpgradeLevels()).AddTo(Disposer);
    }

    /// <summary>Only a negative mode reads as the max; 0 reads x0 though it buys what the cash allows.</summary>
    public static string GetText(int levels) => levels < 0 ? LocalizationService.Max().ToUpperInvariant() : LocalizationService.TimesXAmount(levels);

    public sealed class Factory(IDisposer disposer) : IFactory<UpgradeModeView, IAreaUpgradeTabProvider, IUpgradeModeModifier, UpgradeModeController>
    {
        public UpgradeModeController Create(UpgradeModeView view, IAreaUpgradeTabProvider tab, IUpgradeModeModifier upgradeMode)
        {
            var controller = new UpgradeModeController(view, tab, upgradeMode);
            controller.Inject(disposer);
            return controller;
        }
    }
}
