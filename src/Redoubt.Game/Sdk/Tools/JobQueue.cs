namespace RySDK.Tools;

/// <summary>Jobs that any thread adds and the main thread runs, a batch at a time.</summary>
internal sealed class JobQueue
{
    private readonly List<Action> waiting = [];
    private readonly List<Action> batch = [];
    private volatile bool isEmpty = true;

    public void Add(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (waiting)
        {
            waiting.Add(action);
            isEmpty = false;
        }
    }

    /// <summary>Runs what has been added so far. Jobs added meanwhile wait for the next call.</summary>
    public void Drain()
    {
        if (isEmpty)
            return;

        batch.Clear();
        lock (waiting)
        {
            batch.AddRange(waiting);
            waiting.Clear();
            isEmpty = true;
        }

        // One job's failure must not cost the rest of the batch, which may hold a reward.
        foreach (var job in batch)
            Log.Guard(job);
    }
}
