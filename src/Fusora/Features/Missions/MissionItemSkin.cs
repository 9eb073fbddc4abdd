using Fusora.Scenes;

namespace Fusora.Features.Missions;

/// <summary>The looks of a list's rows, by the state that a row is in.</summary>
public sealed class MissionItemSkin(params MissionItemSkin.MissionItemSkinProperty[] _MissionItemSkinProperties)
{
    public MissionItemSkinProperty GetSkinProperty(int index) => _MissionItemSkinProperties[index];

    public sealed record MissionItemSkinProperty(Sprite BgIcon, Swatch ButtonIcon, Color TextColor);
}
