namespace FifthWheel.Game.World.Traffic;

/// <summary>The pool of traffic cars that follows the truck and sets cars onto the lanes around it.</summary>
public sealed partial class TrafficSpawner : Component
{
    /// <summary>Metres ahead of and behind the truck in which cars are set down; the map widens it on motorways.</summary>
    public float spawnDistance = 250;

    /// <summary>The pool grows to the number of car templates plus this.</summary>
    public int intensity { get; private set; }

    public void SetIntensity(int intensity) => this.intensity = intensity;
}
