namespace Ashgrove.Analytics;

/// <summary>The indexes of the custom dimensions that analytics networks know.</summary>
public enum CustomDimensionType
{
    Device_Total_RAM = 0,
    Is_Tablet = 1,
    Device_Brand = 2,
    Cross_Promo_Install = 3,
    Current_Coin_Balance = 4,
    Day_of_Playing = 5,
    Flight_Number = 6,
    Game_Count = 7,
    Is_Jailbroken = 8,
    Is_No_Ads_Player = 9,
    Is_Paying_User = 10,
    Last_IAP_Amount = 11,
    Ads_LTV = 12,
    IAP_LTV = 13,
    LTV = 14,
    Is_Rate_Me = 15,
    Is_IDFA = 16,
}
