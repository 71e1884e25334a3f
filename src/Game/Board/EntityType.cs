namespace Ashgrove;

/// <summary>What occupies a cell.</summary>
public enum EntityType
{
    Empty = 0,
    Snake = 1,
    Pellet = 2,
    Wall = 3,
}

/// <summary>Which part of the snake a cell is.</summary>
public enum EntitySegment
{
    None = 0,
    Head = 1,
    Body = 2,
    BodyCorner = 3,
    Tail = 4,
}
