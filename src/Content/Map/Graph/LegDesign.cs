namespace FifthWheel.Content.Map.Graph;

/// <summary>What kind of land a road runs through. All but the hills are shares from 0 to 1.</summary>
/// <param name="Hills">Height of the hills in metres.</param>
/// <param name="Woods">Share of the land under trees.</param>
/// <param name="Conifers">Share of those trees that are conifers.</param>
/// <param name="Fields">Share of the open land that is ploughed or sown; the rest is pasture.</param>
public readonly record struct Region(float Hills, float Woods, float Conifers, float Fields);

/// <summary>The description of the road between two cities and of what there is to see along it.</summary>
/// <param name="Radius">Of the bends, in metres.</param>
/// <param name="Swings">Evenly spaced corners of the road, as metres to the right of the straight line between the cities.</param>
public sealed record LegDesign(string Name, Region Land, float Radius, float[] Swings, Feature[] Features);

/// <summary>Something on or beside a leg, at a share of its length.</summary>
public abstract record Feature(float At);

/// <summary>A river that runs under the road, so many metres below it.</summary>
public sealed record RiverCrossing(float At, string Name, float Width, float Depth) : Feature(At);

/// <summary>A lake along the road, with its middle so many metres to the right.</summary>
public sealed record Lake(float At, float Offset, float Width, float Length) : Feature(At);

/// <summary>A ridge across the road, and the tunnel through it.</summary>
public sealed record Tunnel(float At, string Name, float Length) : Feature(At);

/// <summary>A farm lane that crosses on a bridge.</summary>
public sealed record Overpass(float At) : Feature(At);

/// <summary>A service area on either side, on the nearest straight.</summary>
public sealed record Services(float At) : Feature(At);

public sealed record Village(float At, float Offset) : Feature(At);

public sealed record Farm(float At, float Offset) : Feature(At);

public sealed record WindFarm(float At, float Offset, int Turbines) : Feature(At);

/// <summary>A line of pylons that crosses at an angle in degrees to the right of the road's direction.</summary>
public sealed record PowerLine(float At, float Angle) : Feature(At);

/// <summary>Poplars on both sides of the road.</summary>
public sealed record TreeRows(float At, float Length) : Feature(At);
