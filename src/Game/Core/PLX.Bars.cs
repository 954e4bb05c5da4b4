namespace FifthWheel.Game.Core;

// Light bars: what a model offers, and what an owned truck has fitted.
public static partial class PLX
{
    public sealed class AccessoryBarsList
    {
        public AccessoryBars[] AccessoryBars = [];
    }

    /// <summary>One type of bar.</summary>
    public sealed class AccessoryBars
    {
        public string Name = "";
        public string DisplayName = "";
        public bool OnCabin;

        /// <summary>The chassis it fits.</summary>
        public string[] Chassis = [];

        /// <summary>The cabins it fits.</summary>
        public string[] Cabin = [];

        public AccessoryBarItems[] AccessoryBarItems = [];

        /// <summary>Accessory types that are taken off when the bar is fitted.</summary>
        public string[] Disable = [];

        /// <summary>Accessory types that get their default item when the bar is taken off.</summary>
        public string[] Enable = [];

        public AccessoryItemPositions[] AccessoryItemPositions = [];
    }

    /// <summary>One variant of a bar.</summary>
    public sealed class AccessoryBarItems
    {
        public string Name = "";
        public string DisplayName = "";
        public float Price;
        public BarPosition[] Position = [];
    }

    public sealed class BarPosition
    {
        /// <summary>Empty for any cabin that has no entry of its own.</summary>
        public string Cabin = "";

        public float x;
        public float y;
        public float z;
    }

    /// <summary>The bars fitted to an owned truck.</summary>
    public sealed class BarList
    {
        public List<BarItems> Items = [];
    }

    public sealed class BarItems
    {
        public string Bar = "";
        public string Selected = "";

        /// <summary>Empty when unpainted.</summary>
        public string Color = "";

        public float Metallic;
        public List<BarItemSlots> Items = [];
    }

    /// <summary>A lamp in one of a bar's slots.</summary>
    public sealed class BarItemSlots
    {
        public string Slot = "";
        public string Item = "";
        public string Color = "";
    }
}
