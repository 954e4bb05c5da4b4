/*
 * Drives the fuel window through its buttons on a truck with the engine off. Fill starts the pump
 * after a delay and stops it when clicked again; the pumped share stays in the window until Pay or
 * a watched clip moves it into the truck. The tests follow that share, the money and the closing
 * of the window, and check that a running engine hides the controls.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Hud;

public sealed class FuelStationTests : ServiceFixture
{
    private static FillFuel Window => Scene.RequireComponent<FillFuel>();

    /// <summary>
    /// Half a tank is 100 steps of 0.005, but 99 are charged: 99 × 0.005 × 400 litres × 1.95 =
    /// 386.1.
    /// </summary>
    [Fact]
    public void A_half_tank_fills_in_99_steps_and_the_last_litres_are_not_charged()
    {
        var truck = SceneRegistry.truckController;
        truck.fuelTankCapacity = 400;
        SetFuel(0.5f);
        var before = Money();
        Open("UI/Windows/Fuel", "FuelWindow");

        Game.Click("UI/FuelWindow/Wrap/Fill");
        Game.Until(() => !Window.filling, 20);

        Assert.Equal(0.5f, Window.fAmount, 5);
        Assert.Equal(99 * 0.005f * 1.95f * 400, Window.totalToPay, 2);
        Assert.False(Ui.Require<Button>("FuelWindow/Wrap/Fill").Interactable);
        float charged = Window.totalToPay;
        Game.Click("UI/FuelWindow/Wrap/Pay");

        Assert.Equal((1f, 400f, true), (truck.fuel, truck.fuelLeft, Buttons.canStartEngine));
        Assert.Equal((before.Balance - charged, before.Spent + charged), Money());
        // The window leaves the scene a step after the payment, not during the click.
        Game.Step();
        Assert.Null(Ui.Find("FuelWindow"));
    }

    [Fact]
    public void Stopping_in_the_start_delay_charges_nothing_and_a_restart_runs_one_pump()
    {
        SetFuel(0.2f);
        Open("UI/Windows/Fuel", "FuelWindow");
        Game.Click("UI/FuelWindow/Wrap/Fill");
        Game.Run(1);
        Game.Click("UI/FuelWindow/Wrap/Fill");
        Assert.Equal(0, Window.totalToPay);
        Assert.True(Ui.Require("FuelWindow/Wrap/Close").Active);

        // Started again within the first run's delay: one pump goes on, at 0.5 % a step.
        Game.Click("UI/FuelWindow/Wrap/Fill");
        Game.Run(FillFuel.StartDelaySeconds + 1);
        Game.Click("UI/FuelWindow/Wrap/Fill");
        float steps = Window.fAmount / FillFuel.StepShare;
        // One pump running for a second makes about 1 / StepSeconds steps. A second one surviving
        // from the first click would nearly double that and break the upper bound, while the lower
        // bound tolerates a slow start.
        Assert.InRange(steps, 0.5f / FillFuel.StepSeconds * 0.8f, 1 / FillFuel.StepSeconds + 2);
        Assert.True(Ui.Require<Button>("FuelWindow/Wrap/Pay").Interactable);
    }

    [Fact]
    public void A_watched_clip_fills_the_tank_for_free_and_a_skipped_one_grants_nothing()
    {
        SetFuel(0.3f);
        var before = Money();
        Open("UI/Windows/Fuel", "FuelWindow");
        Game.Click("UI/FuelWindow/Wrap/Fill");
        Game.Run(FillFuel.StartDelaySeconds + 1);
        Game.Click("UI/FuelWindow/Wrap/Fill");
        float pumped = Window.fAmount;

        Game.Click("UI/FuelWindow/Wrap/Ad");
        Watch(toTheEnd: false);
        // The pumped share is still pending here, so the truck must hold its old 0.3 and the
        // window must stay open for another try.
        Assert.Equal(0.3f, SceneRegistry.truckController.fuel, 4);
        Assert.NotNull(Ui.Find("FuelWindow"));

        Game.Click("UI/FuelWindow/Wrap/Ad");
        Watch(toTheEnd: true);
        Assert.Equal(0.3f + pumped, SceneRegistry.truckController.fuel, 4);
        Assert.Null(Ui.Find("FuelWindow"));
        Assert.Equal(before, Money());
    }

    [Fact]
    public void The_controls_give_way_to_a_notice_while_the_engine_runs()
    {
        Open("UI/Windows/Fuel", "FuelWindow");
        Pilot.StartEngine();
        Game.Step(2);
        Assert.Equal((false, true), (Ui.Require("FuelWindow/Wrap").Active, Ui.Require("FuelWindow/StopEngine").Active));
        Game.Tap(Platform.Input.Key.E);
        // The engine takes time to die after the key, so the test waits for its state before
        // expecting the controls back.
        Game.Until(() => SceneRegistry.truckController.engineWorking == 0, 5);
        Game.Step(2);
        Assert.Equal((true, false), (Ui.Require("FuelWindow/Wrap").Active, Ui.Require("FuelWindow/StopEngine").Active));
    }
}
