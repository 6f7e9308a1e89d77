/*
 * Pushes each new count of free tables from the provider to the world's sign as text and colour;
 * nothing reaches the sign until Initialize subscribes, and the Disposer ends the subscription.
 */
using System.Globalization;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldView;

/// <summary>Shows the number of free tables on the world's sign, red when none is free.</summary>
public sealed class TableDisplayController : AbstractDisposableFeature, IInitializable
{
    private readonly ITableDisplayProvider _provider;
    private readonly TableDisplayView _view;

    public TableDisplayController(ITableDisplayProvider provider, IWorldView world)
    {
        _provider = provider;
        _view = world.TableDisplayView;
    }

    /// <summary>
    /// The controller travels as subscription state so the static lambda captures nothing; 0 shows
    /// as "0" in RedColor, 1 as "1" in GreenColor.
    /// </summary>
    public void Initialize() =>
        _provider.AvailableTables.Subscribe(this, static (count, controller) =>
            controller._view.SetAvailableTables(count.ToString(CultureInfo.InvariantCulture), count < 1 ? controller._view.RedColor : controller._view.GreenColor))
            .AddTo(Disposer);
}
