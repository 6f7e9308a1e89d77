using Brasserio.Features.CollectibleCash;

namespace Brasserio.Features.WorldView;

/// <summary>The cash jar placed in the restaurant's world.</summary>
public interface ICollectibleCashWorldView
{
    CollectibleCashView CollectibleCashView { get; }
}
