/*
 * Turns the state of the engine in one tick into six volumes that ease towards their targets. Run
 * lets one of ChangeGear, Coast, Pull and Creep move the levels, then CutFuel has the last word on
 * overrun and engine braking. DieAway takes the place of Run once the engine is off. The volumes
 * carry over between ticks, so one of the two is called each tick before they are read.
 */
namespace FifthWheel.Game.Vehicle.Sound;

/// <summary>What the engine is doing, as far as it can be heard.</summary>
public readonly record struct EngineState(float Rpm, int Gear, float Throttle, float Load)
{
    public float Brake { get; init; }

    public bool IsChangingGear { get; init; }

    public bool IsCruising { get; init; }

    public bool IsFuelCut { get; init; }
}

/// <summary>Balances the engine's four groups, in dB, and the volumes of turbo and engine brake. Each call is one tick.</summary>
public sealed class EngineMix
{
    private const float Off = -50;
    private const float TurboInNeutral = 0.4f;

    public float loadVolume { get; private set; } = -20;

    public float unloadVolume { get; private set; }

    public float exhaustVolmue { get; private set; } = -5;

    public float noFuelVolume { get; private set; } = Off;

    public float turboVolume { get; private set; }

    public float engineBrakeVolume { get; private set; }

    /// <summary>
    /// Turbo and engine brake end at 0 and the groups at -50, as the former are plain volumes and
    /// the latter decibels.
    /// </summary>
    public void DieAway()
    {
        const float rate = 2;
        Load(Off, rate);
        Unload(Off, rate);
        Exhaust(Off, rate);
        NoFuel(Off, rate);
        Turbo(0, rate);
        EngineBrake(0, rate);
    }

    public void Run(EngineState state, TruckAudio.Engine engine)
    {
        var isAsked = state.Throttle != 0 || state.IsCruising;
        // The order decides: a gear change comes before load, and a load of 0 or less coasts even
        // with the pedal down.
        if (state.IsChangingGear)
            ChangeGear(state, isAsked);
        else if (state.Load <= 0)
            Coast(engine.dropUnloadVolumeOnIdle && state.Gear == 0, state.Rpm);
        else if (isAsked)
            Pull(state.Rpm, state.Gear != 0 ? engine.turbo.maxVolume : TurboInNeutral);
        else
            Creep();
        CutFuel(state, engine.engineBrake.maxVolume);
    }

    /// <summary>
    /// In neutral only the turbo moves and the groups hold their levels. In gear, with no pedal and
    /// the brake pressed, the exhaust moves too, but load and unload stay put.
    /// </summary>
    private void ChangeGear(EngineState state, bool isAsked)
    {
        Turbo(0, rate: 5);
        if (state.Gear == 0)
            return;

        Exhaust(-5, rate: 10);
        if (isAsked)
        {
            Load(-20, rate: 5);
            Unload(0, rate: 10);
            NoFuel(-2, rate: 10);
        }
        else if (state.Brake == 0)
        {
            Load(0, rate: 10);
            Unload(-10, rate: 5);
        }
    }

    private void Pull(float rpm, float fullBoost)
    {
        Load(0, rate: 20);
        Exhaust(0, rate: 20);
        Unload(-15, rate: 20);
        // Boost builds from 1100 to 1600 rpm: 1350 gives half of fullBoost, so 0.2 in neutral.
        Turbo(fullBoost * Calc.InverseLerp(1100, 1600, rpm), rate: 5);
    }

    /// <summary>The idle governor alone is doing the work.</summary>
    private void Creep()
    {
        Load(-20, rate: 3);
        Unload(0, rate: 3);
        Exhaust(-15, rate: 3);
        Turbo(0, rate: 5);
    }

    private void Coast(bool dropsToIdle, float rpm)
    {
        // With dropsToIdle, 650 rpm and above pulls unload to -4 dB; below that it returns to 0.
        var isRunningDown = dropsToIdle && rpm >= 650;
        Load(-20, rate: dropsToIdle ? 10 : 4);
        Unload(isRunningDown ? -4 : 0, rate: isRunningDown ? 10 : 5);
        Exhaust(dropsToIdle ? -20 : -5, rate: dropsToIdle ? 10 : 5);
        Turbo(0, rate: dropsToIdle ? 7 : 2);
    }

    private void CutFuel(EngineState state, float fullBrake)
    {
        if (state is not { IsFuelCut: true, IsChangingGear: false, Gear: > 0, Throttle: < 0.1f })
        {
            engineBrakeVolume = 0;
            // ChangeGear may just have raised this group towards -2 dB, and a fade here would work
            // against it in the same tick.
            if (!state.IsChangingGear)
                NoFuel(Off, rate: 2);
            return;
        }

        Unload(0, rate: 5);
        // With fullBrake at 1, the brake aims for 0.8 above 1300 rpm, 1 from 900 to 1300, and 0
        // below 900.
        if (state.Rpm > 1300)
        {
            NoFuel(0, rate: 5);
            EngineBrake(fullBrake - 0.2f, rate: 1);
        }
        else
        {
            NoFuel(-5, rate: 2);
            EngineBrake(state.Rpm < 900 ? 0 : fullBrake, rate: state.Rpm < 900 ? 1 : 2);
        }
    }

    private void Load(float level, float rate) => loadVolume = loadVolume.Approach(level, rate);

    private void Unload(float level, float rate) => unloadVolume = unloadVolume.Approach(level, rate);

    private void Exhaust(float level, float rate) => exhaustVolmue = exhaustVolmue.Approach(level, rate);

    private void NoFuel(float level, float rate) => noFuelVolume = noFuelVolume.Approach(level, rate);

    private void Turbo(float volume, float rate) => turboVolume = turboVolume.Approach(volume, rate);

    private void EngineBrake(float volume, float rate) => engineBrakeVolume = engineBrakeVolume.Approach(volume, rate);
}
