using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

public sealed partial class LoadTruck
{
    private readonly List<Color> lightColors = [];
    private PLX.AccessoryBarsList barsList = new();
    private bool hasBars;

    /// <summary>Moves the bars that are bolted to the cab into it, now that they can no longer be merged with it.</summary>
    public void CabinCombined()
    {
        if (!hasBars)
            return;

        var onCab = truck.Require("Cabin").AddChild("Bars");
        foreach (var type in barsList.AccessoryBars.Where(type => type.OnCabin))
            truck.Find($"Bars/{type.Name}")?.SetParent(onCab);
    }

    /// <summary>Shows and paints a variant. False when the model has no such bar.</summary>
    /// <param name="metallic">The paint's smoothness; 1 leaves it as it is.</param>
    public bool SelectBar(string name, string type, string color, float metallic)
    {
        if (Array.FindLast(barsList.AccessoryBars, bar => bar.Name == type) is not { } entry)
            return false;
        if (TruckBars.ShowVariant(truck, jstrk, entry, name) is not { } variant)
            return false;

        ProbeAnchors.OfScene().AnchorBelow(variant, reflects: true);
        TruckBars.Paint(variant, color, metallic);
        return true;
    }

    /// <summary>Fits a lamp or a horn into a slot. An unknown one, or an unknown slot, is left out.</summary>
    public void SelectBarItems(string bar, string selected, string item, string slot, string color)
    {
        if (truck.Find($"Bars/{bar}/{selected}/Items/{slot}") is not { } anchor
            || Resources.Load<Node>($"{TruckBars.LampFolder}/{item}") is not { } template)
            return;

        var lamp = template.Clone(anchor);
        var light = StoredText.ReadPaint(color) ?? Color.White;
        lamp.SetLayerBelow(truck.Layer);
        TruckBars.ColorLamp(lamp, item, light);
        ProbeAnchors.OfScene().AnchorBelow(lamp, reflects: true);
        if (bar is "MultiBar" or "BullBar" && item is "H500" or "Jumbo320")
            lightColors.Add(light);
        if (IsOnShow)
            return;

        if (item == "AirHorn")
            truck.Require<TruckAudio>("Sound").SetAirHorn();

        // The cab's beacon switch starts off, and a strobe does not heed the global value that keeps beacons dark.
        lamp.Get<BarLightAnimation>()?.SetOn(false);
        if (lamp.Find<Renderer>("BeaconLight_Metal/Projection") is { } beam)
        {
            beam.Material = beam.Material.Copy().With(Material.ColorSlot, light.WithAlpha(0.3f));
            SceneRegistry.skyValues.beacons.Add(beam.Material);
            SceneRegistry.skyValues.updateHeadLightIntensity = true;
        }
    }

    private void LoadBars(PLX.BarList? barList)
    {
        if (barList is not { Items: [_, ..] } || Catalogue.Bars(jstrk.Brand, jstrk.Path) is not { } table
            || !Resources.Has(TruckBars.TemplatePath(jstrk)))
            return;

        (hasBars, barsList) = (true, table);
        var bars = TruckBars.Mount(truck, jstrk);
        foreach (var bar in barList.Items.Where(bar => SelectBar(bar.Selected, bar.Bar, bar.Color, bar.Metallic)))
        {
            foreach (var slot in bar.Items)
                SelectBarItems(bar.Bar, bar.Selected, slot.Item, slot.Slot, slot.Color);
        }

        var unused = bars.Children.SelectMany(type =>
            type.Children.Any(variant => variant.Active) ? type.Children.Where(variant => !variant.Active) : [type]);
        foreach (var node in unused.ToList())
            node.Destroy();

        ShaderGlobals.SetInt("_IsBeaconOn", 0);
        if (lightColors.Count == 0 || IsOnShow)
            return;

        var sky = SceneRegistry.skyValues;
        var (low, high) = TruckBars.HeadlightTint(lightColors);
        (sky.headLightColorR, sky.headLightColorG, sky.headLightColorB) = (low.X, low.Y, low.Z);
        (sky.headLightHighColorR, sky.headLightHighColorG, sky.headLightHighColorB) = (high.X, high.Y, high.Z);
    }
}
