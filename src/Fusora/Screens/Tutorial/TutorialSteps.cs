namespace Fusora.Screens.Tutorial;

/// <summary>The steps of the tutorial, by the numbers that are saved.</summary>
public static class TutorialSteps
{
    public const int Welcome = 1;
    public const int Merge = 2;
    public const int NewCar = 3;
    public const int Buy = 4;
    public const int Enjoy = 5;
    public const int OpenShop = 6;
    public const int BuyInShop = 7;
    public const int Gift = 8;
    public const int OpenMissions = 9;
    public const int ClaimMission = 10;
    public const int OpenSpeedUp = 11;
    public const int FreeSpeedUp = 12;
    public const int Over = 13;
}
