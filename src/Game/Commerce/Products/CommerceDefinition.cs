/*
 * Identifies a product by type and id, compared by value.
 */
namespace Game.Commerce.Products;

public enum ProductType
{
    None,
    HardCurrency,
    SoftCurrency,
    Weapon,
}

public readonly record struct CommerceDefinition(ProductType Type, int Id);
