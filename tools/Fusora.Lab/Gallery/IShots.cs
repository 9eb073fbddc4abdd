namespace Fusora.Lab.Gallery;

/// <summary>Plays up to a feature's screens and snaps each. The gallery runs every such class, once a language.</summary>
interface IShots
{
    void Take(Album album);
}
