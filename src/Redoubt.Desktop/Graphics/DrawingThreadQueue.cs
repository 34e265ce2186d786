using System.Collections.Concurrent;

namespace Redoubt.Desktop.Graphics;

/// <summary>Lets any thread have work done by the one that made this queue, which alone may use the graphics card.</summary>
internal sealed class DrawingThreadQueue
{
    private readonly Thread _drawingThread = Thread.CurrentThread;
    private readonly ConcurrentQueue<Task> _waiting = new();

    /// <summary>Returns when the work is done, and throws what it threw.</summary>
    public void Do(Action work)
    {
        var task = new Task(work);
        if (Thread.CurrentThread == _drawingThread)
            task.RunSynchronously();
        else
            _waiting.Enqueue(task);
        task.GetAwaiter().GetResult();
    }

    /// <summary>One piece a frame, so that a long queue does not stop the picture.</summary>
    /// <returns>Whether it did the last piece that was waiting.</returns>
    public bool DoNext()
    {
        if (!_waiting.TryDequeue(out var task))
            return false;
        task.RunSynchronously();
        return _waiting.IsEmpty;
    }
}
