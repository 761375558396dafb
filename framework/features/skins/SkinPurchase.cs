namespace Zorvel;

public enum SkinPurchase
{
    Success,
    AlreadyOwned,
    NotEnoughCurrency,
    NotForSale,
}
