namespace Brasserio.Features.FacebookBubble.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IFacebookBubblePersistence
{
    FacebookBubbleSavegame Savegame { get; }
}
