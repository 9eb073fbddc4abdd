using Fusora.Core.Singletons;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Game.Earnings;

/// <summary>Lets registered items earn at a steady beat while they stand idle.</summary>
public sealed class GameIdleAction : Singleton<GameIdleAction>
{
    const float TalkChance = 0.25f;

    readonly Dictionary<IIdle, Routine> idle_object = [];

    public void RegisterIdle(IIdle item, float time)
    {
        if (!idle_object.ContainsKey(item))
            idle_object[item] = StartRoutine(Earn(item, time));
    }

    public void UnRegisterIdle(IIdle item)
    {
        if (idle_object.Remove(item, out var routine))
            routine.Stop();
    }

    IEnumerator Earn(IIdle item, float time)
    {
        // Items registered together should not all pay in the same frame.
        yield return Wait.Seconds(Rng.Value);
        var beat = Wait.Seconds(time);
        while (!item.IsStop())
        {
            yield return beat;
            item.EarnCoins();
            this.PlayAudioSound(SoundId.TapOnItem);
            if (Rng.Value < TalkChance)
                this.PlayAudioSound(SoundId.ItemTouchTalk);
        }
    }
}
