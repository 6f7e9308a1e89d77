namespace Brasserio.Features.ResourcesHud;

/// <summary>A panel where chain coins are spent; the chain coins counter shows over it.</summary>
public interface IChainCoinsPanel;
