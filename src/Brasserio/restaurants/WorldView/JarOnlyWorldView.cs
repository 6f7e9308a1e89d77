using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldView;

/// <summary>Stands for the restaurant's world template until it is built: the cash jar at its spot of the layout.</summary>
public sealed class JarOnlyWorldView : ICollectibleCashWorldView
{
    public JarOnlyWorldView(WorldUiLayer layer, ICamera camera, WorldLayout layout) =>
        CollectibleCashView = new CollectibleCashView(camera, new Vector3(layout.CashJar, 0), layer.Canvas);

    public CollectibleCashView CollectibleCashView { get; }
}
