namespace Tarvek.Game.Data.Products;

public sealed partial class ProductDataController
{
    public sealed class ProductDataCollection
    {
        public List<ProductData> ListProductsData = new();
    }

    public sealed class ProductData
    {
        /// <summary>The identifier the purchase service knows.</summary>
        public string ProductID = "";
        /// <summary>Store item code; also names the icon "Textures/UI/Menu/ProductsIcon/" + SKU.</summary>
        public string ProductSKU = "";
        public bool IsConsumable;
        /// <summary>"Gem" or "Star": the currency granted.</summary>
        public string Type = "";
        public int Value;
        /// <summary>Price shown to the player, in dollars.</summary>
        public float Price;
    }
}
