/*
 * Puts a driver into a garage slot. HireNewDriver lists candidates, SetAssign the garages with
 * room, and GarageSelected the slots of one garage; Assign then hands the choice to FleetDeals.
 * The steps pass their results on through newDriverToHire, selectedGarageId and selectedTruckID,
 * so each relies on the one before, and a move needs newDriverToHire set before SetAssign.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

// Hiring picks a candidate in "New" and then a slot in "Assign"; moving a hired driver starts at the second.
public sealed partial class DriverManager
{
    /// <summary>The grey truck that stands in a free slot, as faint as on the garage page.</summary>
    private static readonly Color EmptyBay = Color.Hex(0x141922).WithAlpha(0.18f);

    private const int MostCandidates = 9;

    /// <summary>The candidate being hired, or the driver being moved.</summary>
    private PLX.Driver newDriverToHire = new();

    /// <summary>
    /// Garage ids in the order of the dropdown's entries, so that the index passed to
    /// GarageSelected finds its garage.
    /// </summary>
    private List<int> m_DropOptionIds = [];
    private int selectedGarageId;
    private int selectedTruckID;

    public void HireNewDriver()
    {
        Node.Show("New");
        Node.Require<Button>("New/Hire").Interactable = false;
        var cards = Node.Require("New/Drivers");
        cards.ClearRows();
        // Catalogue drivers whose ids ReadIds returns are left out, and at most the first nine of
        // the rest are shown.
        foreach (var (place, candidate) in Catalogue.Drivers().Driver.ExceptBy(ReadIds(), entry => entry.ID).Take(MostCandidates).Index())
        {
            var card = Node.Require("New/Template").CloneRow(cards, $"Driver{candidate.ID}");
            // Three cards to a row, counted from zero: place 4 falls in column 1 of row 1, at
            // (710, -270).
            card.Rect().AnchoredPosition = new Vector2(550 * (place % 3) + 160, -170 * (place / 3) - 100);
            card.SetText("Name", candidate.Name);
            card.SetText("Experience", Summary(candidate, "#B60034"));
            card.SetText("Selected/Experience", Summary(candidate, "#078200"));
            card.Require<Button>().Clicked.Add(() => SelectNewDriver(candidate, card));
        }
    }

    private void SelectNewDriver(PLX.Driver candidate, Node card)
    {
        newDriverToHire = candidate;
        Choose(card, "New/Hire");
    }

    /// <summary>Offers the garages that have room for the driver.</summary>
    public void SetAssign()
    {
        var options = Company.Garages
            .Select(owned => (owned.Id, owned.Garage, InUse: FleetDeals.DriverPlacesInUse(owned.Id, newDriverToHire.ID)))
            .Where(option => option.InUse < option.Garage.Capacity).ToList();
        if (options.Count == 0)
        {
            Warn(Locale.Text("FleetNoSlotForDriver"));
            return;
        }

        m_DropOptionIds = options.ConvertAll(option => option.Id);
        Node.Show("Assign");
        Node.Require<Dropdown>("Assign/Garages").SetOptions(options.Select(option => $"{option.Garage.Name} ({option.InUse}/{option.Garage.Capacity})"));
        // Lays out the slots of the first garage at once, without waiting for a choice in the
        // dropdown.
        GarageSelected(0);
    }

    public void GarageSelected(int index)
    {
        selectedGarageId = m_DropOptionIds[index];
        // Off until a slot of this garage is picked, because selectedTruckID may still hold the
        // choice made in another garage.
        Node.Require<Button>("Assign/Assign").Interactable = false;
        var (cards, slots) = (Node.Require("Assign/Drivers"), GarageSlot.Of(selectedGarageId));
        cards.ClearRows();
        foreach (var (place, slot) in slots.Index())
        {
            var card = Node.Require("Assign/Slot").CloneRow(cards, $"Slot{place + 1}");
            // Centres the row: four slots stand at -285, -95, 95 and 285. Dividing by a float
            // keeps the half that even counts need.
            card.Rect().AnchoredPosition = new Vector2((place - (slots.Count - 1) / 2f) * 190, 5);
            FillSlot(card, slot, slot.HasTruck || slot.HasDriver ? slot.DriverName : GarageSlot.Label(place + 1));
        }
    }

    public void Assign()
    {
        Node.Hide("Assign");
        Node.Hide("New");
        Selected = newDriverToHire.ID;
        // The callback reads the three fields when it is run, not here, so they must keep their
        // values until then.
        Close(() => FleetDeals.Assign(newDriverToHire, selectedGarageId, selectedTruckID));
    }

    private static string Summary(PLX.Driver candidate, string color) =>
        $"<color={color}>{Locale.Text("FleetExperience")}:</color> {candidate.Experience}, <color={color}>{Locale.Text("FleetWage")}:</color> {WageText(candidate.Wage)}";

    /// <summary>
    /// A slot has three looks: free, with the faint truck and its label; a truck without a driver,
    /// which can be picked just as a free slot can; and one with a driver, half faded and not
    /// clickable.
    /// </summary>
    private void FillSlot(Node card, GarageSlot slot, string text)
    {
        card.SetText("Bg/Text", text);
        card.SetText("Selected/Text", text);
        bool isFree = !slot.HasTruck && !slot.HasDriver;
        card.Show("Truck", slot.HasTruck || isFree);
        card.Show("Bg/Bay", isFree);
        card.Show("Bg/Free", isFree);
        var picture = card.Require<RawImage>("Truck");
        picture.Texture = PlTools.GetTruckImage(slot.TruckId);
        picture.Color = isFree ? EmptyBay : Color.White;
        card.Require<Image>("Bg").Color = Color.White.WithAlpha(slot.HasDriver ? 0.5f : 1);

        var button = card.Require<Button>();
        button.Interactable = !slot.HasDriver;
        button.Clicked.Add(() =>
        {
            selectedTruckID = slot.TruckId;
            Choose(card, "Assign/Assign");
        });
    }

    /// <summary>Marks one card among its fellows, and frees the button that goes on with it.</summary>
    private void Choose(Node card, string next)
    {
        // The cards share one parent, so marking this one also clears the mark on the card chosen
        // before.
        foreach (var other in card.Parent!.Children)
            other.Show("Selected", other == card);
        Node.Require<Button>(next).Interactable = true;
    }
}
