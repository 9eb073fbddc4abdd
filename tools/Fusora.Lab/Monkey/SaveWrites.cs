using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// What may lag, as the last writes of a game's save left it: a kill may restore any of them. A game that does not
/// tell of its writes commits everything at a kill, and there all must come back as it is.
/// </summary>
sealed class SaveWrites
{
    /// <summary>The write that the file held, and the one that a kill may have caught under way.</summary>
    const int Remembered = 2;

    readonly Queue<Written> writes = [];
    readonly TestGame game;

    public SaveWrites(TestGame game)
    {
        this.game = game;
        typeof(TestGame).GetEvent("SaveWritten")?.AddEventHandler(game, new Action(Note));
    }

    public IReadOnlyCollection<Written> Recent => writes;

    /// <summary>A new game starts from what its save holds.</summary>
    public void Clear() => writes.Clear();

    void Note()
    {
        if (game.Run(KeptValue.AtWrite) is not { } written)
            return;
        writes.Enqueue(written);
        if (writes.Count > Remembered)
            writes.Dequeue();
    }
}
