/*
 * Gives the pack's public fields a second face as properties. Each property reads and writes its
 * field directly, without checks or conversion, so a value set through one is seen at once through
 * the other, and by helpers such as Picture and OldPriceText, which work from the fields.
 */
namespace Zarvo.Findgrid;

public sealed partial class StoreInfo
{
    public sealed partial class StorePack
    {
        public string StoreSKU { get => storeSKU; set => storeSKU = value; }
        public bool DefaultPack { get => defaultPack; set => defaultPack = value; }
        public string Type { get => type; set => type = value; }
        public string Price { get => price; set => price = value; }
        public string Title { get => title; set => title = value; }
        public string Description { get => description; set => description = value; }
        public int HardCurrency { get => hardCurrency; set => hardCurrency = value; }
        public int Discount { get => discount; set => discount = value; }
        public int ExtraAmount { get => extraAmount; set => extraAmount = value; }
        public string TypeOfPack { get => typeOfPack; set => typeOfPack = value; }
        public int HintAmount { get => hintAmount; set => hintAmount = value; }
        public int HintBoardAmount { get => hintBoardAmount; set => hintBoardAmount = value; }
        public int HintWordAmount { get => hintWordAmount; set => hintWordAmount = value; }
        public int HammersAmount { get => hammersAmount; set => hammersAmount = value; }
        /// <summary>
        /// The setter's own parameter hides the field of the same name, so without "this" it would
        /// only be assigned to itself.
        /// </summary>
        public int Value { get => value; set => this.value = value; }
        public bool MostPopularBadge { get => mostPopularBadge; set => mostPopularBadge = value; }
        public bool BestValueBadge { get => bestValueBadge; set => bestValueBadge = value; }
        public int Priority { get => priority; set => priority = value; }
        public bool Active { get => active; set => active = value; }
        /// <summary>
        /// Setting Price leaves this number unchanged. OldPriceText multiplies it, so 5 with a
        /// discount of 20 gives 6, written like Price.
        /// </summary>
        public float LocalizedPrice { get => localizedPrice; set => localizedPrice = value; }
    }
}
