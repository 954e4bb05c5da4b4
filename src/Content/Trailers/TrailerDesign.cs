using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Designs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trailers;

/// <summary>One type of trailer: its dimensions, what it carries and how it looks. The origin is on the ground under its front wall.</summary>
internal abstract class TrailerDesign
{
    /// <summary>From the middle to a side.</summary>
    public const float HalfWidth = 1.275f;

    /// <summary>The underside of a body, just clear of the fifth wheel.</summary>
    public const float Belly = 1.17f;

    public const float Floor = 1.37f;

    public static IReadOnlyList<TrailerDesign> All { get; } =
    [
        Curtainsider.General, Curtainsider.Drinks, new BoxVan(), new Reefer(), new FuelTanker(), new FoodTanker(), new GasTanker(),
        new PowderSilo(), new HalfPipeTipper(), new GrainTipper(),
        new Flatbed(), new ContainerChassis(), new LogTrailer(), new LowLoader(), new HeavyHauler(),
    ];

    public abstract string Name { get; }

    public abstract IReadOnlyList<Freight> Freight { get; }

    public virtual TrailerPlan Plan { get; } = new();

    /// <summary>For whatever is tagged as paint. The first is the one in the job board's picture.</summary>
    public abstract uint[] Colors { get; }

    public virtual bool IsMetallic => false;

    public virtual Finish Rims => Trim.Silver;

    /// <summary>Pieces that the rules move or remove, by their paths below "Chassis".</summary>
    public virtual IEnumerable<(string Path, Action<MeshBuilder> Build)> LooseParts => [];

    public bool IsOpen => Freight[0].Model is not null;

    public float Length => Plan.Length;

    /// <summary>Where a load's origin goes.</summary>
    public virtual Vector3 Seat(Freight load) => new(0, Floor, -Length / 2);

    public abstract void Build(MeshBuilder mesh);

    /// <summary>Three axles at the usual spacing.</summary>
    protected static AxlePlan[] Bogie(float middle) => [new(middle + 1.31f), new(middle), new(middle - 1.31f)];
}
