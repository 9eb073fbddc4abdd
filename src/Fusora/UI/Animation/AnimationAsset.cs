using Fusora.Core.Loading;
using Fusora.Game.Config;

namespace Fusora.UI.Animation;

/// <summary>The JSON text of a key-frame animation, held until it is played.</summary>
public sealed record AnimationAsset(string text)
{
    public static AnimationAsset Load(string name) =>
        new(ResourceManager.LoadResource<string>(ResourceDef.ANIM_DIR + name)!);
}
