using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CurrencyGain;

/// <summary>
/// The floating amounts on screen, pooled: a show takes the first item whose animation has finished and makes a
/// new one only when all are playing, so the pool is as large as the most amounts ever seen at once.
/// </summary>
public sealed class FloatingCurrencyPoolModel : IFloatingCurrencyModifier
{
    private readonly IFactory<FloatingCurrencyItemModel> _itemModelFactory;
    private readonly IFactory<IFloatingCurrencyItemModifier, FloatingCurrencyItemController> _itemControllerFactory;
    private readonly List<FloatingCashPoolItem> _pool = new();

    public FloatingCurrencyPoolModel(IFactory<FloatingCurrencyItemModel> itemModelFactory,
        IFactory<IFloatingCurrencyItemModifier, FloatingCurrencyItemController> itemControllerFactory)
    {
        _itemModelFactory = itemModelFactory;
        _itemControllerFactory = itemControllerFactory;
    }

    public IReadOnlyList<FloatingCashPoolItem> Pool => _pool;

    public void ShowAmountAt(CurrencyType type, double amount, Vector3 position)
    {
        // Chain coins and manager points have no floating text: their gain is credited and shows nothing.
        if (!FloatingCurrencyText.TryGet(type, amount, out _)) return;
        FreeItem().FloatingCurrencyItemModel.ShowAmountAt(type, amount, position);
    }

    private FloatingCashPoolItem FreeItem()
    {
        foreach (var item in _pool)
            if (!item.FloatingCurrencyItemModel.IsActive) return item;
        var model = _itemModelFactory.Create();
        var created = new FloatingCashPoolItem
        {
            FloatingCurrencyItemModel = model,
            FloatingCurrencyController = _itemControllerFactory.Create(model),
        };
        _pool.Add(created);
        return created;
    }
}
