using System.Text.Json.Serialization;

namespace Fusora.Game.Economy;

/// <summary>A row of an icon table. The picture is loaded when it is first asked for.</summary>
public sealed record IconProperty<TId>(TId Id, string Path)
{
    [JsonIgnore]
    public Sprite? Icon
    {
        get => field ??= Sprite.Load(Path);
        set;
    }
}
