/*
 * Sets mission records apart by type, so they can be asked for separately.
 */
namespace Brasserio.Features.Objectives.Persistence;

public interface IMissionCollectionPersistence : IObjectiveCollectionPersistence;
