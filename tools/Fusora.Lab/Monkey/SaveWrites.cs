using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// The lagging counts as they stood at the last writes of a game's save: a kill may restore any of them. A game that
/// does not tell of its writes commits everything at a kill, and there the counts must come back as they are.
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
        typeof(TestGame).GetEvent("SaveWritten")?.AddEventHandler(game, new Action(Note));
    }

    public IReadOnlyCollection<Count[]> Recent => writes;

    /// <summary>A new game starts from what its save holds.</summary>
    public void Clear() => writes.Clear();

    void Note()
    {
        writes.Enqueue(game.Run(KeptValue.Lagging));
        if (writes.Count > Remembered)
            writes.Dequeue();
    }
}
