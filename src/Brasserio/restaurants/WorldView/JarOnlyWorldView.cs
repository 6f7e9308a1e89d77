using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;

namespace Brasserio.Features.WorldView;

/// <summary>Stands for the restaurant's world template until it is built: the cash jar at a fixed spot of the floor.</summary>
public sealed class JarOnlyWorldView : ICollectibleCashWorldView
{
    /// <summary>Right of the middle of the floor, towards the front.</summary>
    public static readonly Vector3 JarPosition = new(380, -120, 0);

    public JarOnlyWorldView(WorldUiLayer layer, ICamera camera) =>
        CollectibleCashView = new CollectibleCashView(camera, JarPosition, layer.Canvas);

    public CollectibleCashView CollectibleCashView { get; }
}
