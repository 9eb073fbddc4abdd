using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// The counts that lag, as they stood at the last writes of a game's save: a kill may restore any of them. Until a new
/// game's first write, its save holds what it loaded.
/// </summary>
sealed class SaveWrites
{
    /// <summary>The write that the file held, and the one that a kill may have caught under way.</summary>
    const int Remembered = 2;

    readonly Queue<Count[]> writes = [];
    readonly TestGame game;

    public SaveWrites(TestGame game)
    {
        this.game = game;
        game.SaveWritten += Note;
        game.Opened += Loaded;
    }

    public IReadOnlyCollection<Count[]> Recent => writes;

    void Loaded()
    {
        writes.Clear();
        writes.Enqueue(game.Run(KeptValue.LaggingAsLoaded));
    }

    void Note()
    {
        if (game.Run(KeptValue.Lagging) is not { } written)
            return;
        writes.Enqueue(written);
        if (writes.Count > Remembered)
            writes.Dequeue();
    }
}
