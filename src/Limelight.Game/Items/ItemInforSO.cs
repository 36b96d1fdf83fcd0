namespace Limelight.Game.Items;

/// <summary>The catalogue: every item with its icon, price and scores, a list for each category.</summary>
public sealed class ItemInforSO
{
    public List<ItemInfor> Glasses = [], Wing = [], Scarf = [], Necklace = [], Band = [], Bow = [], Headphone = [], Earrings = [];
    public List<ItemInfor> Bracelet = [], Wallet = [], Purse = [], Crossbodies = [], Shoulderbag = [], Backpack = [];
    public List<ItemInfor> Shirt = [], Dress = [], Pants = [], Skirt = [], Hair = [], Hat = [], Emotion = [], Shoes = [];
    public List<ItemInfor> Handhold = [], Belt = [], Bogbow = [], FullOutfit = [];

    /// <summary>By the full name of each shirt that takes decals.</summary>
    public DictionaryLite<string, List<DecalInfor>> decals = [];

    public List<Set> set = [];
    public List<string> dailyRewardItems = [], onlineRewardItems = [], luckyBoxItem = [];

    /// <summary>The entries of a category; Skin and Tattoo have none.</summary>
    public List<ItemInfor> CLI(ItemType itemType) => itemType switch
    {
        ItemType.Glasses => Glasses,
        ItemType.Wing => Wing,
        ItemType.Scarf => Scarf,
        ItemType.Necklace => Necklace,
        ItemType.Band => Band,
        ItemType.Bow => Bow,
        ItemType.Headphone => Headphone,
        ItemType.Earing => Earrings,
        ItemType.Bracelet => Bracelet,
        ItemType.Wallet => Wallet,
        ItemType.Purse => Purse,
        ItemType.Crossbody => Crossbodies,
        ItemType.Shoulderbag => Shoulderbag,
        ItemType.Backpack => Backpack,
        ItemType.Shirt => Shirt,
        ItemType.Dress => Dress,
        ItemType.Pant => Pants,
        ItemType.Skirt => Skirt,
        ItemType.Hair => Hair,
        ItemType.Hat => Hat,
        ItemType.Emotion => Emotion,
        ItemType.Shoes => Shoes,
        ItemType.Handhold => Handhold,
        ItemType.Belt => Belt,
        ItemType.Bigbow => Bogbow,
        ItemType.FullOutfit => FullOutfit,
        _ => [],
    };

    /// <summary>The first entry of the category whose name holds the given id or name.</summary>
    public ItemInfor? Find(ItemType itemType, string idOrName) =>
        CLI(itemType).Find(entry => entry.itemName.Contains(idOrName, StringComparison.Ordinal));

    public Sprite? GetIcon(ItemType itemType, string itemId) => Find(itemType, itemId)?.icon;

    public sealed class ItemInfor
    {
        public required Sprite icon;
        public required string itemName;
        public UnlockBy unlockBy;
        public int price;

        /// <summary>By the name of the theme group.</summary>
        public DictionaryLite<string, int> score = [];
    }

    public sealed class DecalInfor
    {
        public required Sprite iconSpr;
        public required Texture texture;
        public UnlockBy unlockBy = UnlockBy.Ads;
        public int price;
    }

    public sealed class Set
    {
        public UnlockBy unlockBy;
        public int price;
        public List<string> itemName = [];
    }
}
