/*
 * Runs the choice in order: SetAssign opens the panel, GaragesDropdown lists the garages and picks
 * the first, GarageSelected builds a row per slot, and SelectSlot settles the driver and unlocks
 * the Assign button. Checkout then reads selectedGarageId and selectedDriverId for the purchase.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Buying;

/// <summary>Lets the player choose the garage and the slot of a new truck, and with the slot its driver.</summary>
public sealed class SlotPanel(Configure conf)
{
    private const float SlotPitch = 190;

    private List<(int Id, JsonClasses.Garage Garage)> garages = [];
    private List<GarageSlot> slots = [];
    private bool selfDrive;

    public int selectedGarageId { get; private set; } = -1;

    public int selectedDriverId { get; private set; } = JsonClasses.Truck.NoDriver;

    private Node Panel => conf.Node.Require("Assign");

    /// <summary>
    /// Checkout.AskNew refuses the purchase when this is empty, which matters because
    /// GaragesDropdown goes on to select entry 0.
    /// </summary>
    public static List<(int Id, JsonClasses.Garage Garage)> GaragesWithRoom() =>
        Company.Garages.FindAll(owned => owned.Garage.Available < owned.Garage.Capacity);

    /// <param name="_selfDrive">The player is going to drive the truck.</param>
    public void SetAssign(bool _selfDrive)
    {
        // Set before the rows are built, because Fill reads it for their labels.
        selfDrive = _selfDrive;
        Panel.SetText("Header/Title", Locale.Text(selfDrive ? "AssignTrckToGarageSlt" : "AssignTrckToGarageDriver"));
        GaragesDropdown();
        conf.Node.Hide("Purchase");
        Panel.Active = true;
    }

    /// <param name="id">The garage's place in the drop-down.</param>
    public void GarageSelected(int id)
    {
        // The drop-down gives a position in the list, which is turned into the garage's own id
        // here.
        selectedGarageId = garages[id].Id;
        slots = GarageSlot.Of(selectedGarageId);
        // Another garage voids the slot choice; selectedDriverId still holds the earlier driver,
        // so Assign stays locked until SelectSlot runs.
        Panel.Require<Button>("Assign").Interactable = false;
        var holder = Panel.Require("Drivers");
        holder.ClearRows();
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = Panel.Require("Slot").CloneRow(holder, $"Slot{i + 1}");
            // Integer division centres an odd count: three slots stand at -190, 0 and 190. Four
            // stand at -380 to 190, and the holder's shift of 95 below makes that -285 to 285.
            slot.Rect().AnchoredPosition = new Vector2((i - slots.Count / 2) * SlotPitch, 5);
            Fill(slot, i + 1);
        }

        // An even number of slots reaches further to the left than to the right.
        holder.Rect().AnchoredPosition = holder.Rect().AnchoredPosition with { X = slots.Count % 2 == 0 ? SlotPitch / 2 : 0 };
    }

    /// <param name="id">From 1.</param>
    public void SelectSlot(int id)
    {
        // Rows are matched by the name GarageSelected gave them, so both must count from 1.
        foreach (var slot in Panel.Require("Drivers").Children)
            slot.Show("Selected", slot.Name == $"Slot{id}");
        // A player who drives overrides whoever the slot holds; otherwise its present driver gets
        // the truck.
        selectedDriverId = selfDrive ? JsonClasses.Truck.PlayerDriver : slots[id - 1].DriverId;
        Panel.Require<Button>("Assign").Interactable = true;
    }

    private void GaragesDropdown()
    {
        garages = GaragesWithRoom();
        Panel.Require<Dropdown>("Garages").SetOptions(garages.Select(owned => $"{owned.Garage.Name} ({owned.Garage.Available}/{owned.Garage.Capacity})"));
        GarageSelected(0);
    }

    private void Fill(Node slot, int number)
    {
        var occupant = slots[number - 1];
        // A driver without a truck is named only if he would get this one; when the player drives,
        // such a slot shows its number.
        var label = occupant.HasTruck || occupant.HasDriver && !selfDrive ? occupant.DriverName : Locale.Format("DealerSlotNumber", number);
        slot.SetText("Bg/Text", label);
        slot.SetText("Selected/Text", label);
        slot.Require<Button>().Clicked.Add(() => SelectSlot(number));
        // Only free slots get a key, and from the tenth on there is no single digit left.
        if (!occupant.HasTruck)
        {
            // The digit picks the place from the keyboard, as a click does.
            if (number <= 9)
                slot.Add(new Shortcut(Key.Digit0 + number));
            return;
        }

        // A slot with a truck cannot be clicked; it is dimmed and shows that truck's picture.
        slot.Require<Button>().Interactable = false;
        slot.Require<Image>("Bg").Color = Color.White.WithAlpha(0.5f);
        slot.Require<RawImage>("Truck").Texture = PlTools.GetTruckImage(occupant.TruckId);
        slot.Show("Truck");
        slot.Hide("Free");
    }
}
