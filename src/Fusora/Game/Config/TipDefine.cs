namespace Fusora.Game.Config;

/// <summary>What the step tutorial says, by step.</summary>
public static class TipDefine
{
    public const string Tutorial_1 = "Welcome to Fusora. Collect and merge to get your favorite cars.";
    public const string Tutorial_3 = "Wow! A new car unlocked! Let's do more!";
    public const string Tutorial_5 = "Start enjoying this game now!";
    public const string Tutorial_8 = "Well done! Here is a nice gift for you!";
}
