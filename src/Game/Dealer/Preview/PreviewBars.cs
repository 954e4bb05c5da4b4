/*
 * Mounts the order's bars once, in the constructor, and then keeps the shown variants and lamps in
 * step with the order. LoadBars rebuilds both lists from the order and ends in Paint, which
 * recolours what the lists hold. Paint alone will do after a change of colour, but another bar or
 * lamp needs LoadBars.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Preview;

/// <summary>Shows an order's light bars and their lamps on the preview truck.</summary>
public sealed class PreviewBars
{
    private readonly Node truck;
    private readonly TruckOrder order;
    private readonly List<(PLX.BarItems Bar, Node Variant)> variants = [];
    private readonly List<(PLX.BarItemSlots Slot, Node Lamp)> lamps = [];

    public PreviewBars(Node truck, TruckOrder order)
    {
        (this.truck, this.order) = (truck, order);
        if (order.Bars.hasBars)
            TruckBars.Mount(truck, order.ToTruck());
    }

    public void LoadBars()
    {
        // Discarded before their list is cleared, or the old lamps would stay on the truck among
        // the new ones.
        foreach (var (_, lamp) in lamps)
            lamp.Discard();
        lamps.Clear();
        variants.Clear();

        var record = order.ToTruck();
        foreach (var type in order.Bars.Types)
        {
            var bar = order.Bars.Fitted(type.Name);
            // A type without a fitted bar still goes through ShowVariant, as NoItem, before it is
            // skipped; testing for the bar first would leave its last variant untouched.
            if (TruckBars.ShowVariant(truck, record, type, bar?.Selected ?? TruckLook.NoItem) is not { } variant || bar is null)
                continue;
            variants.Add((bar, variant));
            foreach (var slot in bar.Items)
                AddLamp(variant, slot);
            // Comes after the lamps, which hang below the variant and so are reached too.
            ProbeAnchors.OfScene().AnchorBelow(variant, reflects: true);
        }

        Paint();
    }

    public void Paint()
    {
        foreach (var (bar, variant) in variants)
            TruckBars.Paint(variant, bar.Color, bar.Metallic);
        foreach (var (slot, lamp) in lamps)
            TruckBars.ColorLamp(lamp, slot.Item, StoredText.ReadPaint(slot.Color) ?? Color.White);
    }

    /// <summary>The lamp does not go below its slot, whose children say what the slot takes.</summary>
    private void AddLamp(Node variant, PLX.BarItemSlots slot)
    {
        // A slot that the variant lacks, or an item without a lamp to load, adds nothing.
        if (variant.Find($"Items/{slot.Slot}") is not { } anchor || Resources.Load<Node>($"{TruckBars.LampFolder}/{slot.Item}") is not { } template)
            return;
        var lamp = template.Clone(anchor.Position, anchor.Rotation, variant.Ensure("SelectedItems"));
        lamp.Name = slot.Slot;
        lamps.Add((slot, lamp));
    }
}
