namespace Fusora.Rewards.Prizes.Model;

/// <summary>How a prize was earned. The numbers are sent in statistics.</summary>
public enum PrizeSource
{
    Spin = 1,
    Task = 2,
    SignIn = 3,
}
