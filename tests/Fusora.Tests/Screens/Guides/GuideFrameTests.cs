using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Guides;

namespace Fusora.Tests.Screens.Guides;

public sealed class GuideFrameTests
{
    /// <summary>
    /// Every finger of the guides and the tips at once, some of which turn to leave a button's name readable: their
    /// frames allocate no more than the same game's frames allocate without them, frame by frame.
    /// </summary>
    [Fact]
    public void A_finger_that_shows_adds_no_allocation_to_its_frames()
    {
        var (without, fingers) = Watch(showFingers: false);
        var (with, showing) = Watch(showFingers: true);

        Assert.Equal(0, fingers);
        Assert.Equal(10, showing);
        var compared = without.Zip(with).Where(pair => pair.First != null && pair.Second != null).ToList();
        Assert.True(compared.Count > without.Count / 2, $"{compared.Count} of {without.Count} frames wrote no save");
        // A finger that allocates does so in every frame it shows. A one-off in either game, such as code met for the
        // first time on a loaded machine, is not the finger's.
        var more = compared.Where(pair => pair.Second > pair.First).ToList();
        Assert.True(more.Count <= compared.Count / 20,
            $"{more.Count} of {compared.Count} frames allocate more with the fingers: "
            + string.Join(", ", more.Take(10).Select(pair => $"{pair.Second} where {pair.First}")));
    }

    /// <summary>
    /// What each frame allocates on the game's thread while the game plays on, or null for a frame that wrote the
    /// save: the harness writes it on that thread, where the game has a thread of its own for it.
    /// </summary>
    public static List<long?> AllocatedPerFrame(TestGame game, double seconds)
    {
        long start = 0;
        bool wrote = false;
        var bytes = new List<long?>();
        void Begin() => (start, wrote) = (GC.GetAllocatedBytesForCurrentThread(), false);
        void Write() => wrote = true;
        void End() => bytes.Add(wrote ? null : GC.GetAllocatedBytesForCurrentThread() - start);
        game.FrameStarting += Begin;
        game.SaveWritten += Write;
        game.FrameEnded += End;
        try
        {
            game.Wait(seconds);
        }
        finally
        {
            game.FrameStarting -= Begin;
            game.SaveWritten -= Write;
            game.FrameEnded -= End;
        }
        return bytes;
    }

    static (List<long?> Bytes, int Fingers) Watch(bool showFingers)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, PointGuideManager.FromLevel));
        game.Wait(2);
        if (showFingers)
        {
            game.Run(() =>
            {
                var items = Stage.Find<PointGuideManager>()!.Object.GetAllInChildren<PointGuideItem>().ToList();
                items.ForEach(item => item.ShowGuide(1));
            });
        }
        // The first frames lay out what is new; the taps go on for seconds after.
        game.Wait(0.5);
        var bytes = AllocatedPerFrame(game, 2);
        return (bytes, game.FindAll("Guides/Hand").Count());
    }
}
