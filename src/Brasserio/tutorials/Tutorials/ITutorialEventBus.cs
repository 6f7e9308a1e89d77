using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Tutorials;

/// <summary>Where scripted tutorial customers, tutorial steps and analytics meet; synchronous and unbuffered.</summary>
public interface ITutorialEventBus : IDedicatedEventBus<TutorialEvent>;
