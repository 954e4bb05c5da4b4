namespace FifthWheel.Content.Map.Graph;

/// <summary>The eight roads between the cities.</summary>
public static class LegDesigns
{
    public static readonly IReadOnlyList<LegDesign> All =
    [
        // Beech-covered hills, and a tall viaduct over the Main.
        new("Frankfurt-Nuremberg", new Region(Hills: 30, Woods: 0.55f, Conifers: 0.1f, Fields: 0.6f), Radius: 620,
            [-130, 150, -120],
            [
                new Overpass(0.14f), new Village(0.24f, 170), new RiverCrossing(0.43f, "Main", Width: 64, Depth: 30),
                new Farm(0.6f, -120), new WindFarm(0.66f, 260, 3), new Overpass(0.74f), new PowerLine(0.85f, 55),
            ]),

        // Wide, open farmland under wind turbines.
        new("Nuremberg-Munich", new Region(Hills: 12, Woods: 0.16f, Conifers: 0.3f, Fields: 1), Radius: 750,
            [130, -110],
            [
                new Farm(0.12f, 110), new WindFarm(0.26f, -170, 6), new Overpass(0.3f), new RiverCrossing(0.52f, "Donau", 76, 10),
                new Village(0.68f, 160), new PowerLine(0.76f, -40), new WindFarm(0.84f, 200, 4), new Farm(0.9f, -130),
            ]),

        // Dark spruce forest on the border, with a tunnel under the ridge.
        new("Nuremberg-Prague", new Region(Hills: 34, Woods: 0.7f, Conifers: 0.85f, Fields: 0.45f), Radius: 560,
            [170, -160, -200, 190],
            [
                new Overpass(0.1f), new Farm(0.16f, -120), new Tunnel(0.31f, "Grenzwald", 320), new Services(0.5f),
                new RiverCrossing(0.68f, "Berounka", 38, 22), new Village(0.8f, -170), new PowerLine(0.86f, 70), new Overpass(0.91f),
            ]),

        // Pasture and a lake at the foot of the mountains.
        new("Munich-Linz", new Region(Hills: 20, Woods: 0.3f, Conifers: 0.55f, Fields: 0.3f), Radius: 700,
            [210, 190, -130],
            [
                new Farm(0.1f, -110), new Overpass(0.17f), new Lake(0.36f, Offset: 270, Width: 380, Length: 640),
                new Village(0.4f, -150),
                new Farm(0.55f, 120), new RiverCrossing(0.7f, "Inn", 70, 14), new PowerLine(0.82f, -60), new Overpass(0.9f),
            ]),

        // A country road between poplars, carp ponds and villages.
        new("Linz-Prague", new Region(Hills: 17, Woods: 0.3f, Conifers: 0.4f, Fields: 0.9f), Radius: 340,
            [110, -90, 60, -130, 100, -60],
            [
                new Farm(0.09f, 80), new TreeRows(0.17f, 480), new Village(0.3f, -95), new Lake(0.42f, 115, 130, 220),
                new PowerLine(0.5f, 50), new RiverCrossing(0.61f, "Vltava", 44, 9), new Farm(0.71f, -85), new Village(0.79f, 95),
                new TreeRows(0.9f, 420),
            ]),

        // Close under the Alps: a long tunnel, a gorge and a lake.
        new("Munich-Zurich", new Region(Hills: 40, Woods: 0.42f, Conifers: 0.9f, Fields: 0.08f), Radius: 540,
            [-200, -240, 110, -220],
            [
                new Farm(0.08f, 120), new Overpass(0.14f), new Services(0.3f), new Tunnel(0.49f, "Hochgrat", 440),
                new RiverCrossing(0.66f, "Rhein", 50, 36), new Village(0.78f, 150), new Lake(0.87f, -250, 340, 420),
            ]),

        // The winding road over the wooded pass.
        new("Zurich-Nancy", new Region(Hills: 38, Woods: 0.58f, Conifers: 0.5f, Fields: 0.4f), Radius: 280,
            [-120, 130, -60, 150, 140, -130, 90],
            [
                new Farm(0.08f, -85), new RiverCrossing(0.19f, "Aare", 42, 16), new Village(0.3f, 95),
                new Tunnel(0.43f, "Ballon", 180),
                new Services(0.57f), new Farm(0.68f, 85), new RiverCrossing(0.78f, "Moselle", 36, 10), new TreeRows(0.91f, 460),
            ]),

        // Rolling wheat and rape fields, crossed by power lines.
        new("Nancy-Frankfurt", new Region(Hills: 22, Woods: 0.2f, Conifers: 0.05f, Fields: 1), Radius: 760,
            [160, -170, -150, 140],
            [
                new PowerLine(0.08f, 35), new Village(0.16f, -160), new Overpass(0.22f), new WindFarm(0.32f, 190, 7),
                new Services(0.5f),
                new Farm(0.6f, 120), new Overpass(0.65f), new RiverCrossing(0.78f, "Rhein", 110, 15), new PowerLine(0.9f, -50),
            ]),
    ];
}
