/*
 * Gives each city its look as one CityStyle record, built when the class is first used and handed
 * out by Of. Housing and the record's own Draw methods pick from the arrays with a generator
 * seeded from the city's name, so a change to an array's length or order can alter many buildings,
 * not just those that used the entry. Repeats act as weights: two of Frankfurt's six Windows are
 * Punched, so a third of its draws give that pattern. Firms is read at the yard's number minus
 * one, so its order decides which firm gets which yard. Sights are placed in the city's own
 * coordinates.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Landmarks;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Game.Core;
using static FifthWheel.Content.Map.Architecture.Buildings.RoofKind;
using static FifthWheel.Content.Map.Architecture.Patterns.Pattern;

namespace FifthWheel.Content.Map.Cities;

/// <summary>The seven cities' looks.</summary>
internal static class CityStyles
{
    /// <summary>
    /// The spread copies these twelve names into the Shops of five cities, while Nancy and Prague
    /// list their own. Static fields are initialised in the order they are written, so this one
    /// must stay above the cities: below them it would still be null when it is spread, and the
    /// class would fail to initialise for every city. Each extra name makes the others rarer.
    /// Frankfurt's three make fifteen, so a corner house, which has a shop with a chance of 0.8,
    /// shows a given name about once in nineteen.
    /// </summary>
    private static readonly string[] GermanShops =
        ["Bäckerei", "Apotheke", "Café", "Buchhandlung", "Blumen", "Optik",
            "Gasthaus", "Metzgerei", "Fahrräder", "Hotel", "Feinkost", "Mode"];

    /// <summary>Red sandstone and grey offices under glass towers.</summary>
    private static readonly CityStyle Frankfurt = new()
    {
        Walls = [0xB9786A, 0xD5D2C9, 0xC8BBA6, 0x9FA5A9, 0xDDD6C4, 0x8E6F63, 0x6F777E],
        Windows = [Punched, Punched, Ribbon, Ribbon, Sash, Pediment],
        Accents = [Accent.Charcoal, Accent.Navy, Accent.Dove],
        Roofs = [Mansard, Mansard, Eaves],
        Roofing = [Finishes.Slate],
        Storeys = (4, 7),
        HouseWidth = (16, 26),
        Shops = [.. GermanShops, "Bank", "Börsencafé", "Apfelwein"],
        Lamps = LampKind.Modern,
        Firms = [new("MAINFRACHT", 0x1C4F9C, IconKind.Earth), new("AEROLUX CARGO", 0xC0392B, IconKind.Airplane)],
        LiterPrice = 1.95f,
        TramColour = 0x128C8C,
        Square = "B C G F",
        Landmark = Skylines.BankingQuarter,
        LandmarkSize = new(104, 84),
        Towers = 0.6f,
        Waterfront = "K L C B",
        Sights = [new(new(0, -141), 1, Boats.Barge)],
    };

    /// <summary>Pastel baroque, with the steelworks behind.</summary>
    private static readonly CityStyle Linz = new()
    {
        Walls = [0xE3C574, 0xE2B9B0, 0xB9CDB9, 0xE8E0CC, 0xB8C8D6, 0xE0CBA0],
        Windows = [Pediment, Pediment, Sash, Arched],
        Accents = [Accent.Green, Accent.Walnut],
        Roofs = [Eaves, Eaves, Mansard, ScrolledGable],
        Roofing = [Finishes.Of(0x7B4A3A, Tiles), Finishes.Of(0x5F5A58, Tiles), Finishes.RedTiles],
        Storeys = (2, 4),
        HouseWidth = (13, 20),
        Shops = [.. GermanShops, "Konditorei", "Trafik", "Kaffeehaus"],
        Lamps = LampKind.Crook,
        Firms = [new("DONAUGLUT STAHL", 0xC2571A, IconKind.Anvil), new("MÜHLGOLD", 0x6B8E23, IconKind.Barley)],
        LiterPrice = 1.78f,
        TramColour = 0xE07A1F,
        Square = "B C D F",
        Landmark = Cathedrals.Baroque,
        LandmarkSize = new(52, 84),
        Sights = [new(new(270, -260), 55, Skylines.Steelworks), new(new(5, 145), 1, Boats.Barge)],
    };

    /// <summary>Ochre and cream, under red roofs and two green domes.</summary>
    private static readonly CityStyle Munich = new()
    {
        Walls = [0xE2BE6C, 0xE9DFC6, 0xD9B98F, 0xC9CDB4, 0xE6D29C, 0xD8D3C8, 0xD09B76],
        Windows = [Arched, Arched, Pediment, Sash, Shuttered],
        Accents = [Accent.Green, Accent.Navy, Accent.Walnut],
        Roofs = [Eaves, Eaves, Eaves, Mansard],
        Roofing = [Finishes.RedTiles, Finishes.RedTiles, Finishes.Of(0xAA5A38, Tiles), Finishes.Of(0x7B4A3A, Tiles)],
        Storeys = (3, 5),
        HouseWidth = (15, 24),
        Shops = [.. GermanShops, "Bräustüberl", "Trachten", "Wirtshaus"],
        Lamps = LampKind.Crook,
        Firms = [new("ISARTALER BRÄU", 0x1F5FA8, IconKind.GlassMugVariant), new("ALPWERK", 0x30363B, IconKind.Cog)],
        LiterPrice = 1.99f,
        TramColour = 0x1D62B4,
        Square = "B A G H",
        Landmark = Cathedrals.Brick,
        LandmarkSize = new(50, 88),
        Sights = [new(new(-75, 310), 22, Skylines.TelevisionTower)],
    };

    /// <summary>Pale limestone, slate mansards and gilded iron.</summary>
    private static readonly CityStyle Nancy = new()
    {
        Walls = [0xE3D6B8, 0xDCCDA9, 0xE8DFC8, 0xD6C6A5, 0xDFD2BD],
        Windows = [French, French, French, Arched, Shuttered],
        Accents = [Accent.Dove, Accent.Dove, Accent.Cream, Accent.Navy],
        Roofs = [Mansard],
        Roofing = [Finishes.Slate, Finishes.Of(0x566070, Tiles, 0.35f)],
        Storeys = (3, 4),
        HouseWidth = (14, 22),
        Shops = ["Boulangerie", "Pharmacie", "Brasserie", "Librairie", "Fleuriste",
            "Fromagerie", "Hôtel", "Café de la Place", "Pâtisserie"],
        Lamps = LampKind.Crook,
        Firms = [new("MIRABEL FRET", 0xB8860B, IconKind.FruitCherries), new("VERRERIE DUCALE", 0x5B3A86, IconKind.GlassWine)],
        LiterPrice = 1.89f,
        TramColour = 0xB3202C,
        Square = "B C E F",
        Landmark = Palace.Build,
        LandmarkSize = new(100, 96),
    };

    /// <summary>Half-timbering and steep gables below a castle.</summary>
    private static readonly CityStyle Nuremberg = new()
    {
        Walls = [0xC79478, 0xDDC9A3, 0xB98670, 0xE3D9C2, 0xD4A76A, 0xB9BFA6],
        Windows = [Timbered, Timbered, Sash, Shuttered],
        Accents = [Accent.Oxblood, Accent.Green, Accent.Walnut],
        Roofs = [Gable, Gable, Eaves, SteppedGable],
        Roofing = [Finishes.RedTiles, Finishes.Of(0x8A3F2C, Tiles), Finishes.Of(0xA8593A, Tiles)],
        Storeys = (2, 4),
        HouseWidth = (10, 15),
        Shops = [.. GermanShops, "Lebkuchen", "Spielwaren", "Bratwurststube"],
        Lamps = LampKind.Crook,
        Firms = [new("KREISEL SPIELZEUG", 0xC0302B, IconKind.Puzzle), new("BURGFRACHT", 0x24694A, IconKind.Castle)],
        LiterPrice = 1.92f,
        TramColour = 0xC4262B,
        Square = "A C F E",
        Landmark = Castle.Build,
        LandmarkSize = new(180, 84),
    };

    /// <summary>Bright plaster, scrolled gables and black spires.</summary>
    private static readonly CityStyle Prague = new()
    {
        Walls = [0xE0A79A, 0xE6C16B, 0xA9C4AE, 0xE9DEC6, 0xA9BED0, 0xD98E62, 0xCDB6C9],
        Windows = [Pediment, Pediment, Arched, Sash],
        Accents = [Accent.Walnut, Accent.Green, Accent.Oxblood],
        Roofs = [ScrolledGable, ScrolledGable, Eaves, Eaves, SteppedGable],
        Roofing = [Finishes.Of(0xB25634, Tiles), Finishes.RedTiles, Finishes.Of(0xBC663E, Tiles)],
        Storeys = (3, 4),
        HouseWidth = (11, 17),
        Shops = ["Pekařství", "Lékárna", "Kavárna", "Pivnice", "Knihy",
            "Květiny", "Potraviny", "Hotel", "Cukrárna", "Hodinářství"],
        Lamps = LampKind.Crook,
        Firms = [new("VLTAVÍN SKLO", 0x1B7A6B, IconKind.DiamondStone), new("ZLATÝ CHMEL", 0x8A5A14, IconKind.Hops)],
        LiterPrice = 1.69f,
        TramColour = 0xC8281E,
        Square = "A B F E",
        Landmark = Cathedrals.Gothic,
        LandmarkSize = new(66, 76),
    };

    /// <summary>Cool plaster and painted shutters beside the lake.</summary>
    private static readonly CityStyle Zurich = new()
    {
        Walls = [0xE6E4DA, 0xC7CFCF, 0xD8D2B8, 0xB9C7D2, 0xDEC9BC, 0xB6BAA8],
        Windows = [Shuttered, Shuttered, Shuttered, Sash, Punched],
        Accents = [Accent.Green, Accent.Teal, Accent.Oxblood, Accent.Navy, Accent.Dove],
        Roofs = [Eaves, Eaves, Gable, Mansard],
        Roofing = [Finishes.Of(0x6A4A3E, Tiles), Finishes.Of(0x7D4E3C, Tiles), Finishes.Slate],
        Storeys = (3, 5),
        HouseWidth = (11, 18),
        Shops = [.. GermanShops, "Uhren", "Confiserie", "Chäslädeli", "Velos"],
        Lamps = LampKind.Modern,
        Firms = [new("FIRNHORN KAKAO", 0x5A3420, IconKind.ImageFilterHdr), new("LIMMAT PRÄZISION", 0xB8232B, IconKind.Watch)],
        LiterPrice = 2.14f,
        TramColour = 0x1A56A8,
        Square = "C B F D",
        Landmark = Cathedrals.Minster,
        LandmarkSize = new(84, 60),
        Towers = 0.1f,
        Waterfront = "J I B C",
        Sights = [new(new(-12, -135), 1, Boats.Regatta)],
    };

    /// <summary>
    /// Hands out the same record on every call, not a copy. Its properties cannot be set again, but
    /// the elements of its arrays can, so callers must treat them as read-only or the change shows
    /// wherever that city's style is used, on any thread. A value without an arm, such as a number
    /// cast to the enum, throws here instead of falling back to another city's look. Because the
    /// discard arm covers everything, the compiler gives no warning when a city is added to the
    /// enum: it needs both a record and an arm, or the first request for it throws.
    /// </summary>
    public static CityStyle Of(Enums.Cities city) => city switch
    {
        Enums.Cities.Frankfurt => Frankfurt,
        Enums.Cities.Linz => Linz,
        Enums.Cities.Munich => Munich,
        Enums.Cities.Nancy => Nancy,
        Enums.Cities.Nuremberg => Nuremberg,
        Enums.Cities.Prague => Prague,
        Enums.Cities.Zurich => Zurich,
        _ => throw new ArgumentOutOfRangeException(nameof(city), city, "Not a city."),
    };
}
