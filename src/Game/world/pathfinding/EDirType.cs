namespace Game.World;

/// <summary>The eight walking directions of a person on the grid, and none. Up is +y, right is +x.</summary>
public enum EDirType
{
    none = 0,
    left = 1,
    right = 2,
    up = 3,
    down = 4,
    rightUp = 5,
    rightDown = 6,
    leftUp = 7,
    leftDown = 8,
}
