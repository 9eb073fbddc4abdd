namespace Fusora.Sdk.Ads;

/// <summary>Actions that any thread adds and one thread runs, in order. One that is waiting is not added twice.</summary>
sealed class ActionQueue
{
    readonly Lock mLock = new();
    readonly List<Action> mActions = [];

    public void Add(Action action)
    {
        lock (mLock)
        {
            if (!mActions.Contains(action))
                mActions.Add(action);
        }
    }

    /// <summary>One that throws is logged and the rest still run. What they add waits for the next call.</summary>
    public void RunAll()
    {
        foreach (var action in TakeAll())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
    }

    Action[] TakeAll()
    {
        lock (mLock)
        {
            var actions = mActions.ToArray();
            mActions.Clear();
            return actions;
        }
    }
}
