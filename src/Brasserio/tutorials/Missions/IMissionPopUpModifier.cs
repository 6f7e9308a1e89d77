using Brasserio.Features.GameItems;

namespace Brasserio.Features.Missions;

/// <summary>A selection of missions whose completion pop-ups are not shown while switched off.</summary>
public interface IMissionPopUpModifier : ITogglableFeature;
