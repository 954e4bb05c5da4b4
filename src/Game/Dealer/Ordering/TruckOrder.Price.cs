namespace FifthWheel.Game.Dealer.Ordering;

// All in euro. Standard parts cost nothing.
public sealed partial class TruckOrder
{
    public const float PaintFee = 750;

    /// <summary>The share of its value that a truck, or a part taken off it, is bought back for.</summary>
    public const float BuyBackShare = 0.5f;

    public float colorPrice { get; private set; }

    /// <summary>What the choices add to the model's price, or to the value of an owned truck, which they may also lower.</summary>
    public float additionalPrice => colorPrice + SkinPrice + PartsPrice - (Owned?.PartsPrice ?? 0);

    /// <summary>What the truck is worth as ordered.</summary>
    public float totalPrice => (Owned?.Record.Value ?? Entry.Model.Price) + additionalPrice;

    /// <summary>What the choices cost the player; below zero it is a refund.</summary>
    public float Charge => additionalPrice < 0 ? additionalPrice * BuyBackShare : additionalPrice;

    /// <summary>What the balance has to cover. For a trade-in too: the old truck is only taken back afterwards.</summary>
    public float FundsNeeded => Owned is null ? totalPrice : MathF.Max(additionalPrice, 0);

    private float PartsPrice =>
        selectedChassis.Price + (selectedCabin?.Price ?? 0) + selectedEngine.Price + selectedGearBox.Price + Accessories.Price + Bars.Price;

    /// <summary>The skin that a truck already wears has been paid for.</summary>
    private float SkinPrice => selectedSkin == Owned?.Skin ? 0 : Array.Find(skins, skin => skin.Name == selectedSkin)?.Price ?? 0;
}
