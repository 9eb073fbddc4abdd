namespace Fusora.Engine.Drawing;

/// <summary>
/// Does the numbered parts of one job side by side, without allocating. The caller works too, and takes over any part
/// that no helper has begun, so a busy machine makes it little slower than one thread.
/// </summary>
internal sealed class Crew(Action<int> doPart) : IDisposable
{
    readonly SemaphoreSlim calls = new(0);
    readonly CountdownEvent unfinished = new(0);
    int helpers;
    int unclaimed;
    volatile bool isDismissed;

    public void Run(int parts)
    {
        for (; helpers < parts - 1; helpers++)
            new Thread(Help) { Name = "Painter", IsBackground = true }.Start();
        unfinished.Reset(parts);
        Volatile.Write(ref unclaimed, parts);
        if (parts > 1)
            calls.Release(parts - 1);
        Work();
        unfinished.Wait();
    }

    public void Dispose()
    {
        isDismissed = true;
        if (helpers > 0)
            calls.Release(helpers);
    }

    void Help()
    {
        for (calls.Wait(); !isDismissed; calls.Wait())
            Work();
    }

    void Work()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var part)
        {
            doPart(part);
            unfinished.Signal();
        }
    }
}
