using FifthWheel.Game.Core;

namespace FifthWheel.Game.Hud.Controls;

public sealed partial class UIButtons
{
    /// <summary>Puts the truck back on the road, with its engine off. What that costs is up to the caller.</summary>
    public void _TowTruck()
    {
        if (SceneRegistry.CoupledTrailer is { } trailer)
        {
            Relocate(() => Towing.ToRoute(trailer.Node));
        }
        else
        {
            Relocate(() => Towing.PutDown(vehicle, Towing.NearestCity()));
            if (cameraController.selectedMode == 0)
                (cameraController.mouseOrbit.m_orbitX, cameraController.mouseOrbit.m_orbitY) = (Rng.Int(0, 2) == 0 ? 150 : 215, 0);
        }

        ui.Find("Other/TowTruck")?.Active = false;
    }

    /// <summary>Moves the truck far away: the map loads behind its screen, and the controls learn that the engine has stopped.</summary>
    public void Relocate(Action move)
    {
        var holder = Scene.RequireComponent<ObjHolder>();
        StartRoutine(holder.waitFirstLoads());
        (holder.showMapLoad, holder.tow, holder.towTime) = (true, true, Time.RealNow);
        move();
        if (engineRunning)
        {
            controller.unexpectedStop = true;
            StartStop();
        }
    }
}
