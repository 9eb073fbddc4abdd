namespace Fusora.Game.Earnings;

/// <summary>Something that can earn coins while it stands on the board.</summary>
public interface IIdle
{
    void IdleRegister();
    void IdleUnRegister();
    void EarnCoins();
    Vector2 GetPosition();
    bool IsStop();
}
