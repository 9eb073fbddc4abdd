using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Sound;

namespace Fusora.Rewards.Prizes.View;

/// <summary>Shows one page of the prize screen at a time, and the first whenever the screen opens.</summary>
sealed class PrizeTabs : Component
{
    readonly List<(ChunkyButton Tab, SceneObject Page)> pages = [];

    public ChunkyButton Add(ChunkyButton tab, SceneObject page)
    {
        pages.Add((tab, page));
        tab.Clicked += () =>
        {
            this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
            Select(page);
        };
        return tab;
    }

    protected override void OnActivated() => Select(pages[0].Page);

    void Select(SceneObject chosen)
    {
        foreach (var (tab, page) in pages)
        {
            page.Active = page == chosen;
            tab.Swatch = page == chosen ? Theme.Gold : Theme.Blue;
        }
    }
}
