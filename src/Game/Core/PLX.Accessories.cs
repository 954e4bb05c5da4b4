namespace FifthWheel.Game.Core;

// Accessories and factory skins.
public static partial class PLX
{
    /// <summary>The accessory types of one chassis.</summary>
    public sealed class AccessoriesList
    {
        public Accessories[] Accessories = [];
    }

    /// <summary>One type of accessory, of which a truck carries at most one item.</summary>
    public sealed class Accessories
    {
        public string Name = "";
        public string DisplayName = "";
        public bool AllowEmpty;

        /// <summary>The fitted item, filled in while a truck is built or edited; empty for none.</summary>
        public string Selected = "";

        /// <summary>The node in the template whose children are the items. May hold "{0}".</summary>
        public string Path = "";

        public AccessoryItems[] AccessoryItems = [];

        /// <summary>Types that are taken off when an item of this type is fitted.</summary>
        public string[] Disable = [];

        /// <summary>Types that get their default item when this type is taken off.</summary>
        public string[] Enable = [];

        public AccessoryItemPositions[] AccessoryItemPositions = [];
    }

    public sealed class AccessoryItems
    {
        public string Name = "";
        public string DisplayName = "";
        public float Price;
        public bool IsDefault;
    }

    /// <summary>Where the dealer shows a pick mark, in the truck's space.</summary>
    public sealed class AccessoryItemPositions
    {
        public float x;
        public float y;
        public float z;
    }

    public sealed class SkinList
    {
        public Skins[] Skins = [];
    }

    public sealed class Skins
    {
        public string Name = "";
        public string DisplayName = "";
        public bool IsInternal;
        public float Price;
    }
}
