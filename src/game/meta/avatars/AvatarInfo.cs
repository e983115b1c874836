namespace Zarvo.Findgrid;

/// <summary>The catalogue of avatars.</summary>
public sealed class AvatarInfo
{
    /// <summary>Every avatar that a player may own.</summary>
    public List<Avatar> AllAvatars = [];

    /// <summary>Those that the popup offers, and that the map's other players wear.</summary>
    public List<Avatar> ActiveAvatars = [];

    /// <summary>The shipped catalogue. It is empty when the file is broken, and then the game is quitting.</summary>
    /// <remarks>The file lists each avatar once, and marks one that is no longer on offer as not active.</remarks>
    public static AvatarInfo Load()
    {
        var avatars = ShippedTable.Require("LoadAvatarInfo", "ConfigFiles/AvatarInfo", JsonHelper.FromJson<Avatar>) ?? [];
        return new AvatarInfo { AllAvatars = [.. avatars], ActiveAvatars = [.. avatars.Where(avatar => avatar.active)] };
    }

    /// <summary>One avatar: its picture, and how it is sold.</summary>
    public sealed class Avatar
    {
        public string avatarID = "";
        public string iconID = "";
        public int hardCurrencyPrice;

        /// <summary>Empty for an avatar sold for coins. Otherwise its product, whose SKU must also be the avatar's id.</summary>
        public string iapID = "";

        /// <summary>The SKUs of the bundles that hold it, separated by ';'.</summary>
        public string avatarBundles = "";

        public bool active = true;

        public string AvatarID => avatarID;
        public string IconID => iconID;
        public int HardCurrencyPrice => hardCurrencyPrice;
        public string IapID => iapID;
        public List<string> AvatarBundles => [.. avatarBundles.Split(';')];
        public bool Active { get => active; set => active = value; }

        public bool IsSoldForMoney => iapID != "";

        public Sprite? Portrait => Utilities.LoadImageFromResources(iconID, "Avatars/");
    }
}
