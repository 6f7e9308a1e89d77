/*
 * Adds an on/off switch to one restaurant's readable idle time.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.IdleTime;

public interface IIdleTimeModifier : IIdleTimeProvider, ITogglableFeature;
