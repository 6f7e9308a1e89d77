namespace Brasserio.Engine.Skeletons;

/// <summary>What a person wears on or has about the head, so that people who share colours can still be told apart.</summary>
public enum HeadFeature
{
    None,
    Cap,
    Bow,
    Bowler,
    Headband,
    Glasses,
    Monocle,
    TopHat,
    Flower,
    Shades,
    Bun,
    Quiff,
    Moustache,
    Beard,
    Earrings,
    Visor,
    SantaHat,
    Beret,
}
