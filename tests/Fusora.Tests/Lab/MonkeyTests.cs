using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Monkey;

namespace Fusora.Tests.Lab;

public class MonkeyTests
{
    [Theory]
    [InlineData("coins", double.NaN)]
    [InlineData("coins", double.PositiveInfinity)]
    [InlineData("coins", -1.0)]
    [InlineData("diamonds", -1.0)]
    public void A_broken_balance_is_a_fault(string balance, double value)
    {
        using var game = TestGame.Start(_ => { });
        Assert.Empty(game.Run(MonkeyEyes.Faults).Faults);

        game.Run(() =>
        {
            if (balance == "coins")
                PlayerData.Coins = value;
            else
                PlayerData.Diamonds = (int)value;
        });
        Assert.Contains(game.Run(MonkeyEyes.Faults).Faults, fault => fault.Contains(balance, StringComparison.Ordinal));
    }

    [Fact]
    public void A_board_that_stays_locked_with_nothing_in_front_is_a_fault()
    {
        using var game = TestGame.Start(_ => { });
        Assert.Empty(game.Run(MonkeyEyes.LockFaults));

        game.Run(() => GameManager.Instance.DisableTouch());
        Assert.False(game.BoardIsCovered);
        Assert.Single(game.Run(MonkeyEyes.LockFaults));
    }
}
