using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// The counts that lag, as they stood at the last writes of a game's save: a kill may restore any of them.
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
    }

    public IReadOnlyCollection<Count[]> Recent => writes;

    /// <summary>A new game starts from what its save holds.</summary>
    public void Clear() => writes.Clear();

    void Note()
    {
        if (game.Run(KeptValue.Lagging) is not { } written)
            return;
        writes.Enqueue(written);
        if (writes.Count > Remembered)
            writes.Dequeue();
    }
}
