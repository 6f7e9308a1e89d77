/*
 * Carries TutorialEvent values; all its behaviour comes from AbstractScopedEventBus.
 */
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Tutorials;

public sealed class TutorialEventBus : AbstractScopedEventBus<TutorialEvent>, ITutorialEventBus;
