/*
 * Fits a newly placed trailer to its job, then couples it or leaves it waiting. OnFirstFrame calls
 * SetUp, whose steps depend on their order: Dress gives the trailer materials of its own before
 * LinkMaterials picks one out, and TakeWeight stores the centre of mass that SetStability shifts.
 * A trailer that only poses for a picture never gets this far, and isSetUp tells the public
 * methods so.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Trailers;

// Taking on the job's load, and linking up with the truck.
public sealed partial class TrailerController
{
    /// <summary>The job's factor on the load that the fifth wheel bears; 0 for none.</summary>
    public float truck5wheelPressure;

    /// <summary>In metres; known from the first frame on.</summary>
    public float length;

    /// <summary>Metres by which the player's setting raises the centre of mass.</summary>
    public float trailerStability;

    public TrailerAudio trailerAudio = null!;
    public BlobShadow blobShadow = null!;

    private bool isSetUp;
    private Vector3 orgComPos;
    private Node dshadow = null!;

    /// <summary>
    /// Before set-up this only stores the offset; TakeWeight calls it again once there is a base to
    /// add it to.
    /// </summary>
    public void SetStability()
    {
        // A setting of 0 gives +0.25, 0.5 gives 0 and 1 gives -0.25. It is added to orgComPos and
        // not to the present position, so repeated calls do not add up.
        trailerStability = TrailerTuning.StabilityOffset(Prefs.TrailerStability);
        if (isSetUp)
            Node.Require("Pivots/CoM").LocalPosition = orgComPos + Vector3.UnitY * trailerStability;
    }

    /// <param name="isIn">True for the views from outside. The cab's mirrors get a shadow on a layer of its own.</param>
    public void SetInterior(bool isIn)
    {
        if (!isSetUp)
            return;

        (blobShadow.Node.Active, dshadow.Active) = (isIn, !isIn);
        Running.inertia.inertiaBias = 1;
    }

    private void SetUp(JsonClasses.Job job)
    {
        // Set ahead of the steps below, because SetStability, called within TakeWeight, moves the
        // centre of mass only when this is true.
        isSetUp = true;
        Node.Name = job.CargoPrefab == "" ? job.Trailer : $"{job.Trailer}-{job.CargoPrefab}";
        // A hidden load goes in as empty, so Dress builds no cargo, though the node's name still
        // carries it.
        Dress(job.Trailer, job.TrailerColor, job.VisibleCargo ? job.CargoPrefab : "", job.CargoColor);
        LinkMaterials();
        TakeWeight(job);
        grime.Resume(SceneRegistry.skyValues.hour);
        AddShadowCopy();

        var sound = Resources.Instantiate("Vehicle/Trailer/Common/Sound", Node, "Sound");
        sound.LocalPosition = new Vector3(0, 0, -7);
        trailerAudio = sound.Require<TrailerAudio>();
        noises = new TrailerNoises(trailerAudio);

        length = Size.Z;
        Truck.maxBrakeZposTrailer = TrailerTuning.BrakeShift(length);
        Node.Add(new TruckDamage { isTrailer = true });
        ShowTowCaption("TowToRoad");
        PrepareCoupling();
        if (job.IsConnected)
            Connect();
        else if (Vector3.DistanceSquared(anchorTruck.Position, anchorTrailer.Position) <= ClearOfKingpin)
            AwaitPullingClear(job);
    }

    private void LinkMaterials()
    {
        var probes = ProbeAnchors.OfScene();
        probes.AnchorBelow(Node.Require("Chassis"), reflects: true);
        probes.AnchorBelow(Node.Require("Cargo"), reflects: true);
        probes.AnchorBelow(Node.Require("Wheels"), reflects: false);
        // Dress has already swapped in copies, so this is the trailer's own material. First throws
        // if no chassis material bears the name.
        SceneRegistry.lightsTrailerMaterial = Node.Require("Chassis").GetAllBelow<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials)
            .First(material => material.Name == "Lights");

        // The weather dims the pools of light under the truck's lamps; ours are to match them.
        var sky = SceneRegistry.skyValues;
        UsePool("Lights/Rear", sky.brakeLight);
        UsePool("Lights/Reverse", sky.reverseLight);
        UsePool("Lights/Indicator", sky.indicatorLight);

        void UsePool(string path, Material? material) =>
            Node.Require(path).GetAllBelow<MeshRenderer>().ForEach(pool => pool.Material = material ?? pool.Material);
    }

    private void TakeWeight(JsonClasses.Job job)
    {
        Running.Body.Mass = job.CargoWeight;
        foreach (var wheel in Running.axles.SelectMany(axle => new[] { axle.leftWheel, axle.rightWheel }))
        {
            // 24000 kg on three axles makes the factor 24000 * 9 / 6 = 36000. It multiplies the
            // rate in place, so a second run would stiffen the springs again; the damper needs the
            // finished rate.
            wheel.springRate *= TrailerTuning.SpringFactor(job.CargoWeight, Running.axles.Length);
            wheel.damperRate = TrailerTuning.Damper(wheel.springRate, Prefs.TruckDamper);
        }

        var brakes = Running.brakes;
        // At 10000 kg both torques become 1.5 * (15000 - 4900) = 15150; from 25000 kg on they are
        // 1.5 times the template's.
        brakes.maxBrakeTorque = TrailerTuning.BrakeTorque(job.CargoWeight, brakes.maxBrakeTorque);
        brakes.handbrakeTorque = TrailerTuning.BrakeTorque(job.CargoWeight, brakes.handbrakeTorque);
        Running.inertia.chassisDimensions.X = MathF.Max(Running.inertia.chassisDimensions.X, job.CargoWidth);
        orgComPos = Node.Require("Pivots/CoM").LocalPosition + Vector3.UnitZ * job.ComOffset;
        SetStability();
    }

    private void AddShadowCopy()
    {
        // Shown by the truck's proximity triggers.
        var holder = Node.Require("BlobShadow");
        holder.Active = false;
        blobShadow = holder.Require<BlobShadow>("shadowDummy");
        // Both shadows share the inactive holder, and the copy starts hidden until SetInterior
        // swaps the two.
        dshadow = blobShadow.Node.Clone(holder);
        (dshadow.Name, dshadow.Layer, dshadow.Active, dshadow.LocalPosition) = ("Dummy", Layers.BlobShadow, false, new Vector3(0, 0.1f, 0));
    }
}
