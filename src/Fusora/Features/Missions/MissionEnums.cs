namespace Fusora.Features.Missions;

/// <summary>What a mission counts. Ids that start with AC are achievements; progress is saved by id.</summary>
public static class MissionEnums
{
    public enum MissionId
    {
        None = 0,
        Merge = 1,
        GetBonus = 2,
        Tutorial = 3,
        ReachLevel = 4,
        Spin = 5,
        ReachCats = 6,
        UpgradeItem = 7,
        BuyItem = 8,
        TapOnItem = 9,
        TapOnBox = 10,
        Login = 11,
        OpenGiftBox = 12,
        UnlockNewCar = 13,
        WatchVideo = 14,
        ACUnlockLevelCar = 15,
        ACWatchVideo = 16,
        ACMergeCar = 17,
        ACReachLevel = 18,
        ACBuyCar = 19,
        ACOpenGiftBox = 20,
        End = 21,
    }

    public static string GetKey(MissionId id) => id.ToString();

    public static int GetSize() => (int)MissionId.End;
}
