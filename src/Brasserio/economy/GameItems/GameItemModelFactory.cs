using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.GameItems;

/// <summary>
/// The factory of a game item model built from (logger, record, limits): the model is made over the record
/// and ends with the scope. Models with further arguments write their own.
/// </summary>
public abstract class GameItemModelFactory<TModel>(
    ILogger logger,
    IGameItemAmountConstraintResolver constraints,
    IDisposer disposer,
    Func<ILogger, IGameItemPersistence, IGameItemAmountConstraintResolver, TModel> make)
    : IFactory<IGameItemPersistence, TModel> where TModel : GameItemModel
{
    public TModel Create(IGameItemPersistence persistence)
    {
        var model = make(logger, persistence, constraints);
        model.Inject(disposer);
        return model;
    }
}

/// <summary>The same for a model that also reads one piece of static data, e.g. its factor or seconds.</summary>
public abstract class GameItemModelFactory<TModel, TData>(
    ILogger logger,
    IGameItemAmountConstraintResolver constraints,
    TData data,
    IDisposer disposer,
    Func<ILogger, IGameItemPersistence, IGameItemAmountConstraintResolver, TData, TModel> make)
    : IFactory<IGameItemPersistence, TModel> where TModel : GameItemModel
{
    public TModel Create(IGameItemPersistence persistence)
    {
        var model = make(logger, persistence, constraints, data);
        model.Inject(disposer);
        return model;
    }
}
