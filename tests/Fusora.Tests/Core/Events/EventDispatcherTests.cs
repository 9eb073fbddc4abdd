/*
 * Checks who hears an event as handlers are added, removed, cleared or lose their owner. The
 * handlers append to one string, so each assertion covers both which of them ran and in what
 * order. The dispatcher is static, so each test body goes through Run.
 */
using Fusora.Core.Events;

namespace Fusora.Tests.Core.Events;

public class EventDispatcherTests : EmptySceneTest
{
    string heard = "";

    [Fact]
    public void Removal_takes_out_the_last_registration_and_spares_a_running_trigger() => Run(() =>
    {
        EventDispatcher.Add("lap", null, A);
        EventDispatcher.Add("lap", null, () => EventDispatcher.Remove("lap", A));
        EventDispatcher.Add("lap", null, B);
        EventDispatcher.Add("lap", null, A);

        EventDispatcher.Trigger("lap");
        // The removal happens midway, yet the last A is still called: the trigger works on the
        // handlers it started with.
        Assert.Equal("aba", heard);

        EventDispatcher.Trigger("lap");
        // Only the first A is left now. It runs before the handler that removes it, so it is heard
        // once more.
        Assert.Equal("aba" + "ab", heard);
    });

    [Fact]
    public void Handlers_go_with_their_owner() => Run(() =>
    {
        var owner = Stage.Add(new SceneObject("Owner"));
        EventDispatcher.Add("sold", owner, A);
        EventDispatcher.Add("sold", owner, A);
        EventDispatcher.Add("sold", null, B);
        // The same name on a bus with arguments is a separate event, but it is tied to the owner
        // in the same way.
        EventDispatcher<int, string>.Add("sold", owner, (count, what) => heard += count + what);
        EventDispatcher<int, string>.Trigger("sold", 2, "vans");

        owner.DestroyNow();
        EventDispatcher.Trigger("sold");
        EventDispatcher<int, string>.Trigger("sold", 3, "buses");

        Assert.Equal("2vans" + "b", heard);
    });

    [Fact]
    public void Clearing_is_announced_once_and_spares_the_buses_with_arguments() => Run(() =>
    {
        EventDispatcher.AddOnClear(null, A);
        EventDispatcher.Add("fetched", null, B);
        EventDispatcher<string>.Add("fetched", null, text => heard += text);

        EventDispatcher.Clear();
        // The first call also drops the clear handler, so the second one adds no further "a".
        EventDispatcher.Clear();
        EventDispatcher.Trigger("fetched");
        EventDispatcher<string>.Trigger("fetched", "noon");

        Assert.Equal("a" + "noon", heard);
    });

    [Fact]
    public void A_delayed_trigger_calls_the_handlers_it_found() => Run(() =>
    {
        EventDispatcher.Add("later", null, A);
        // Even a delay of 0 waits for the next frame, which leaves time to change the handlers in
        // between.
        EventDispatcher.TriggerDelayed("later", 0);
        EventDispatcher.Remove("later", A);
        EventDispatcher.Add("later", null, B);
        Assert.Equal("", heard);

        game.Step();

        Assert.Equal("a", heard);
    });

    void A() => heard += "a";

    void B() => heard += "b";
}
