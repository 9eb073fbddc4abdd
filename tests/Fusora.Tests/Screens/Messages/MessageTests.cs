/*
 * Checks the messages laid over the board: toasts and notices that vanish by themselves, forced
 * messages that wait for an answer, and the rating dialog after level six. The tests raise them
 * through MessageManager or a level-up, then click through them and watch what is showing and
 * whether the board can be touched.
 */
using Fusora.Game.Board;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Messages;

namespace Fusora.Tests.Screens.Messages;

public sealed class MessageTests
{
    static MessageManager Messages => MessageManager.Instance;

    [Fact]
    public void A_second_toast_replaces_the_first_and_stays_its_own_time()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => Messages.ShowMessage("One"));
        game.Wait(0.7);
        game.Run(() => Messages.ShowMessage("Two"));
        game.Run(() => Messages.ShowNotice("Note", icon: null));

        // This is 1.6 seconds after "One" and 0.9 after "Two", so a timer left over from the first
        // toast would already have hidden the second. The later checks, at 1.5 and 2.1 seconds
        // after "Two", show that a notice stays longer than a toast.
        game.Wait(0.9);
        Assert.Equal("Two", game.Text("Toast"));
        game.Wait(0.6);
        Assert.Equal((false, true), (game.IsShowing("Toast"), game.IsShowing("Notice")));
        game.Wait(0.6);
        Assert.False(game.IsShowing("Notice"));
    }

    [Fact]
    public void The_answer_to_a_forced_message_can_ask_the_next()
    {
        using var game = TestGame.Start(_ => { });
        List<string> answers = [];
        // The second message opens inside the accept callback of the first, so closing the first
        // must not take the second away.
        game.Run(() => Messages.ShowForceMessage("First", can_close: false,
            () => Messages.ShowForceMessage("Second", can_close: true, () => answers.Add("yes"), onClose: null), null));
        Assert.False(game.IsShowing("ForcedMessage/Close"));

        game.Click("ForcedMessage/Accept");
        Assert.True(game.IsShowing("ForcedMessage/Close"));
        game.Click("ForcedMessage/Accept");
        Assert.Equal(["yes"], answers);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void Level_six_asks_for_a_rating_once_and_only_five_stars_open_the_store(int stars, int links)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 5));
        game.Run(() => GameActionManager.Instance.LevelUp());
        game.Wait(0.5);
        game.Click("LevelUp/Close");
        // No star is chosen yet, so accepting must leave the dialog open and the board blocked.
        game.Click("Rate/Accept");
        Assert.False(game.Run(() => GameManager.Instance.CanTouch()));

        game.Click($"Rate/Star{stars}");
        game.Click("Rate/Accept");
        Assert.Equal(links, game.Host.OpenedLinks.Count);
        Assert.Equal([($"{stars}", "", "")], game.Statistics("fusora_rate_star"));
        Assert.True(game.Run(() => PlayerData.IsOpenRate && GameManager.Instance.CanTouch()));

        // Brings up the level six dialog once more; with the rating already given, closing it must
        // not ask again.
        game.Run(() => LevelPlayerManager.Instance.Init(6));
        game.Wait(0.5);
        game.Click("LevelUp/Close");
        game.Wait(0.5);
        Assert.False(game.IsShowing("Rate"));
    }
}
