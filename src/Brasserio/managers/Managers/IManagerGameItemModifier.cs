/*
 * Joins the general item commands with the manager's own readable values.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

public interface IManagerGameItemModifier : IGameItemModifier, IManagerGameItemProvider;
