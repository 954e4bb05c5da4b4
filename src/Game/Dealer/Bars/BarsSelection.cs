/*
 * Runs the bar menu on two fields that tell its level: selectedBar and selectedSlot are both empty
 * at the dots, only the bar is set at its variants, and both are set at a slot's lamps. Open,
 * SetBarButtons and SetInnerItemButtons enter the levels, and BackToBars climbs one. A pressed
 * option goes to SelectBar or SelectInnerItem, which changes the order's Choice, has the
 * configurator show it, and calls ShowControls to rebuild the slot dots, hint and paint controls.
 * OnCreate must have run before any of this, as it sets conf and list.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Menus;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Bars;

/// <summary>
/// The menu of light bars. It has three levels: dots on the truck for the types of bar, the variants of one type in close-up, and the
/// lamps for one slot of the fitted variant.
/// </summary>
public sealed partial class BarsSelection : Component
{
    private const string None = TruckLook.NoItem;

    private Configure conf = null!;
    private OptionList list = null!;
    private string selectedBar = "";
    private string selectedSlot = "";

    public bool isInInnerSelection => selectedSlot != "";

    private BarChoice Choice => conf.Order.Bars;

    private Node Truck => conf.Preview.truck;

    /// <summary>The first level.</summary>
    public void Open()
    {
        // Close empties both selections and clears the dots, so this can be called from any level.
        Close();
        list.Fill([], null);
        ShowHint("Pick");
        foreach (var type in Choice.Offered)
            PickDots.Add(Truck, PickDots.Bars, type.Name, type.AccessoryItemPositions, conf.Look.accessoriesRedMat);
    }

    /// <summary>Ends the close-up and puts the bars' own controls away.</summary>
    public void Close()
    {
        selectedBar = selectedSlot = "";
        conf.cam.EndCloseUp();
        conf.Menus.Paint.HidePalette();
        Node.Hide("BackToBars");
        Node.Hide("BarMetallic");
        PickDots.Clear(Truck);
    }

    /// <summary>Closes up on the bar whose dot was pressed.</summary>
    public void Approach(Node dot)
    {
        // Aiming below the dot lifts the bar clear of the tray of buttons.
        const float drop = 0.7f, furtherForSigns = 1, lowestAim = 0.2f;
        // A dot at height 3 is aimed at 2.3, or at 1.3 for Truck_Signs; one at 0.5 would come to
        // -0.2 and is held at 0.2.
        var height = dot.Position.Y - drop - (dot.Name == "Truck_Signs" ? furtherForSigns : 0);
        conf.cam.CloseUp(dot.Position.WithY(MathF.Max(height, lowestAim)));
        SetBarButtons(dot.Name);
    }

    /// <summary>The second level.</summary>
    public void SetBarButtons(string nm)
    {
        (selectedBar, selectedSlot) = (nm, "");
        // The name must be that of a known type; the dots take theirs from Choice.Offered.
        var type = Choice.Type(nm)!;
        var variants = type.AccessoryBarItems.Select(variant => new Option(
            variant.Name, PartTexts.Translated(variant.DisplayName), PartTexts.Translated(type.DisplayName), variant.Price, () => SelectBar(variant.Name)));
        list.Fill(variants.Prepend(Option.None(() => SelectBar(None))), Choice.Fitted(nm)?.Selected ?? None);
        Node.Show("BackToBars");
        ShowControls();
    }

    /// <summary>The third level.</summary>
    public void SetInnerItemButtons(string slot)
    {
        selectedSlot = slot;
        // Needs a fitted bar, as SlotsOf gives null without one. The slot's children name the
        // lamps it takes; a name that Choice.Lamp does not know is shown as it stands, without a
        // price.
        var lamps = SlotsOf(selectedBar)!.Require(slot).Children.Select(allowed => allowed.Name).Select(name => new Option(
            name, Choice.Lamp(name) is { } lamp ? PartTexts.Translated(lamp.DisplayName) : name, "", Choice.Lamp(name)?.Price, () => SelectInnerItem(name)));
        list.Fill(lamps.Prepend(Option.None(() => SelectInnerItem(None))), Choice.Fitted(selectedBar, slot)?.Item ?? None);
        ShowControls();
    }

    /// <summary>One level up.</summary>
    public void BackToBars()
    {
        // SetBarButtons empties selectedSlot, so a second call from a slot's lamps goes on to the
        // dots.
        if (isInInnerSelection)
            SetBarButtons(selectedBar);
        else
            Open();
    }

    protected override void OnCreate()
    {
        conf = Node.Require<Configure>();
        list = new OptionList(conf, "Bars");
    }

    private void SelectBar(string name)
    {
        Choice.SelectBar(name, selectedBar);
        // ShowControls comes last because it reads the choice just made: another variant has other
        // slots, and none leaves no slots at all.
        conf.ShowChange();
        ShowControls();
    }

    private void SelectInnerItem(string item)
    {
        Choice.SelectInnerItem(selectedBar, selectedSlot, item, lastSelectedInnerColor);
        conf.ShowChange();
        ShowControls();
    }

    /// <summary>
    /// The path includes the fitted variant, so each variant has its own slots: type A with variant
    /// B looks under "Bars/A/B/Items".
    /// </summary>
    private Node? SlotsOf(string type) => Choice.Fitted(type) is { } bar ? Truck.Find($"Bars/{type}/{bar.Selected}/Items") : null;

    private void ShowControls()
    {
        var slots = SlotsOf(selectedBar);
        // Old dots go first even when no slots follow, or those of the previous variant would stay
        // on the truck.
        PickDots.Clear(Truck);
        if (slots is not null)
            SetInnerItemDots(slots);
        // For a bar without slots, or no bar, the empty name matches no named hint and so hides
        // them.
        ShowHint(slots is { Children.Count: > 0 } ? "Slots" : "");
        ShowPaintControls();
    }

    private void SetInnerItemDots(Node slots)
    {
        var type = Choice.Type(selectedBar)!;
        foreach (var anchor in slots.Children)
        {
            // Green marks the slot being edited; at the second level selectedSlot is empty, so the
            // dots are blue.
            var material = anchor.Name == selectedSlot ? conf.Look.accessoriesGreenMat : conf.Look.barsBlueMat;
            var (position, size) = SlotDot.Of(type, anchor);
            PickDots.Add(Truck, PickDots.Slots, anchor.Name, Truck.PointToLocal(position), material).LocalScale = new Vector3(size);
        }
    }

    private void ShowHint(string name)
    {
        foreach (var hint in Node.Require("Bottom/Bars/Hints").Children)
            hint.Active = hint.Name == name;
    }
}
