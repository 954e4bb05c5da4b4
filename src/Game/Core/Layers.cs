namespace FifthWheel.Game.Core;

/// <summary>The layers by which scenes, templates and rules tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The trigger volume of the truck's headlights.</summary>
    public const int Headlights = 1;

    /// <summary>The unseen barriers that hold traffic at a red light. Cameras pass through them.</summary>
    public const int TrafficLight = 2;

    public const int BlobShadow = 4;
    public const int Interface = 5;

    /// <summary>The player's truck.</summary>
    public const int Vehicle = 8;

    public const int Terrain = 9;
    public const int Road = 10;
    public const int Traffic = 11;
    public const int Trailer = 12;
    public const int Buildings = 13;

    /// <summary>Guard rails, fences, posts and other solid things beside the road.</summary>
    public const int Obstacles = 14;

    /// <summary>Seen by the navigation camera alone.</summary>
    public const int Navigation = 15;

    /// <summary>Undergrowth and other near vegetation that casts shadows.</summary>
    public const int VegetationDetail = 16;

    /// <summary>Trees; culled nearer by night.</summary>
    public const int Vegetation = 17;

    /// <summary>The traffic spawner's volume, and whatever is staged for a picture.</summary>
    public const int Staging = 20;

    /// <summary>Mid-sized scenery; culled nearer by night.</summary>
    public const int Props = 21;

    /// <summary>The crowns of trees that a truck is driven among: nothing collides with them, but the cameras keep out.</summary>
    public const int Canopy = 22;
}
