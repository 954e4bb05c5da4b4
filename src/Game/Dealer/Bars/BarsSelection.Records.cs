namespace FifthWheel.Game.Dealer.Bars;

// The table of what goes into a bar's slots, which all models share.
public sealed partial class BarsSelection
{
    public sealed class BarInnerItemsList
    {
        public BarInnerItems[] BarInnerItems = [];
    }

    /// <summary>A lamp, a beacon or a horn.</summary>
    public sealed class BarInnerItems
    {
        /// <summary>Also names its template, and the child of each slot that takes it.</summary>
        public string Name = "";
        public string DisplayName = "";
        public float Price;
    }
}
