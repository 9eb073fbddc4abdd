/*
 * Exercises GameData, the keyed store of numbers and JSON arrays, by writing to it and reading
 * back within one run of a bare game.
 */
using Fusora.Game.Store;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Store;

public class GameDataTests
{
    static GameData Store => GameData.Instance;

    [Fact]
    public void Numbers_accumulate_and_longs_keep_all_their_digits()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            // The calls run from left to right, so the second AddInt finds 3 and returns 3 + 4 =
            // 7. MaxInt then keeps 7 against 5 and gives way to 9.
            Assert.Equal((3, 7), (Store.AddInt("n", 3), Store.AddInt("n", 4)));
            Assert.Equal((7, 9), (Store.MaxInt("n", 5), Store.MaxInt("n", 9)));
            Assert.Equal(5, Store.GetLong("long", 5));
            Store.SetLong("long", long.MinValue);
            Assert.Equal(long.MinValue, Store.GetLong("long"));
        });
    }

    [Theory]
    [InlineData("{ \"value\": [1, ")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{ \"value\": 4 }")]
    [InlineData("{ \"value\": [], \"value\": [] }")]
    public void Damaged_json_reads_as_empty_and_can_be_written_again(string stored)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            Store.SetString("list", stored);

            Assert.Empty(Store.GetArray("list"));
            Store.SetIntInArray("list", 0, 5);
            // Index 2 lies beyond the one element there, so index 1 is filled with null, which
            // reads back as 0.
            Store.SetFloatInArray("list", 2, 1.5f);

            Assert.Equal("""{"value":[5,null,1.5]}""", Store.GetString("list"));
            Assert.Equal((0, 1.5f), (Store.GetIntInArray("list", 1), Store.GetFloatInArray("list", 2)));
        });
    }
}
