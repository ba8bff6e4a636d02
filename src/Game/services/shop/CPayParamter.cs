/*
 * Compile-time product constants for the store; the new-player and pass entries share one name, id
 * and price, so the product id alone does not tell which of the two was bought.
 */
namespace Game.Services;

/// <summary>The store's products: names, ids and US-dollar prices (also the analytics values).</summary>
public static class CPayParamter
{
    public const string monthProductName = "subscribe1";
    public const string monthProductId = "subs_dy2";
    public const float monthPrice = 7.99f;
    public const string newPlayerProductName = "foronlyonce";
    public const string newPlayerProductId = "iap_8";
    public const float newPlayerPrice = 4.99f;
    public const string passProductName = "foronlyonce";
    public const string passProductId = "iap_8";
    public const float passPrice = 4.99f;
    public const string adRemovalProductId = "iap_5";
}
