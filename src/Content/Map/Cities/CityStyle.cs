using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities;

/// <summary>What makes one city look like itself. An entry that a list holds twice is drawn twice as often.</summary>
internal sealed record CityStyle
{
    public required uint[] Walls { get; init; }
    public required Pattern[] Windows { get; init; }
    public required Accent[] Accents { get; init; }
    public required RoofKind[] Roofs { get; init; }
    public required Finish[] Roofing { get; init; }

    /// <summary>Above the ground floor, in the centre.</summary>
    public required (int Least, int Most) Storeys { get; init; }

    public required (float Least, float Most) HouseWidth { get; init; }
    public required string[] Shops { get; init; }
    public required LampKind Lamps { get; init; }

    /// <summary>One for each freight yard.</summary>
    public required Firm[] Firms { get; init; }

    public required float LiterPrice { get; init; }
    public required uint TramColour { get; init; }

    /// <summary>The junctions round the main square, anticlockwise. Its first side is the one that the landmark faces.</summary>
    public required string Square { get; init; }

    /// <summary>Builds what stands on the square, about its middle and facing -z.</summary>
    public required Action<Construction> Landmark { get; init; }

    /// <summary>The ground that the landmark needs, as width and depth.</summary>
    public required Vector2 LandmarkSize { get; init; }

    /// <summary>The junctions round a block on the water that is left without houses, anticlockwise.</summary>
    public string? Waterfront { get; init; }

    /// <summary>Tall things outside the streets, for the skyline.</summary>
    public Sight[] Sights { get; init; } = [];

    /// <summary>The share of the free-standing buildings near the centre that are office towers.</summary>
    public float Towers { get; init; }

    public Facade DrawFacade(Random random)
    {
        var pattern = random.Pick(Windows);
        bool isTimbered = pattern == Pattern.Timbered;
        var wall = Finish.Matte(isTimbered ? 0xE4DAC3 : random.Pick(Walls)).Shaded(random.Between(0.94f, 1.02f));
        var accent = isTimbered ? random.Chance(0.6f) ? Accent.Oxblood : Accent.Walnut : random.Pick(Accents);
        return new Facade(wall, pattern, random.Between(2.6f, 3.1f), accent, random.Next(100_000));
    }

    public Finish DrawRoofing(Random random) => random.Pick(Roofing).Shaded(random.Between(0.85f, 1.1f));
}

/// <summary>Something that stands by itself and needs a radius of ground.</summary>
internal sealed record Sight(Vector2 At, float Radius, Action<Construction> Build);
