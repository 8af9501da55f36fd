namespace Grovemark.Content.Maps.Plans;

/// <summary>What a cell of a plan holds. Each value is the symbol that draws it.</summary>
public enum Tile
{
    Wall = '#',
    Floor = '.',
    Trail = ':',

    /// <summary>Stops walkers, but neither light nor shots.</summary>
    Pool = '~',

    /// <summary>A round obstacle that glows.</summary>
    Pillar = 'o',

    /// <summary>A round obstacle that is dark.</summary>
    Cover = 'c',

    /// <summary>The theme's great set piece, which also covers the cells round it.</summary>
    Landmark = 'X',
    Lamp = '*',
    Bush = 'b',
    Grass = ',',

    /// <summary>A straight run of these between two walls is one door.</summary>
    Door = '=',
    Turret = 'T',

    /// <summary>The two pads with one number are a teleporter pair.</summary>
    Pad1 = '1',
    Pad2 = '2',
    Pad3 = '3',
    Landing = 'L',
    MonsterSpawn = 'M',
    Objective = 'O',
    PointOfInterest = 'P',
    HidingSpot = 'H',
}
