/*
 * Gives each tutorial highlight a fixed number. The numbers skip 8, so they can't be counted
 * through as an unbroken range from 0 to 10.
 */
namespace Fusora.Screens.Tutorial;

/// <summary>What each highlight of the tutorial shows.</summary>
public static class Highlights
{
    public const int StarterCars = 0;
    public const int BuyButton = 1;
    public const int ShopButton = 2;
    public const int ShopRow = 3;
    public const int MissionsButton = 4;
    public const int ClaimButton = 5;
    public const int SpeedUpButton = 6;
    public const int FreeSpeedUp = 7;
    public const int CoinCar = 9;
    public const int PrizesButton = 10;
}
