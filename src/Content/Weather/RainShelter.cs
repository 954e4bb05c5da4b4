using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Weather;

/// <summary>The space under a roof, from the ground to the roof's top, in which the rain falls on the roof and not on the truck.</summary>
public static class RainShelter
{
    /// <param name="size">The roof's width along x and depth along z, about the node's origin.</param>
    public static Node Under(Vector2 size, float roofTop)
    {
        var volume = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(size.X, roofTop, size.Y),
            Center = Vector3.UnitY * (roofTop / 2),
        };
        return new Node("NoRain").With(volume, new NoRain { collide = true });
    }
}
