namespace Tavren.Engine.Timing;

/// <summary>Waits for tasks. Unlike a routine, a task goes on when its object is switched off or its scene is gone.</summary>
public static class Delay
{
    public static Task Frames(int count)
    {
        var due = Time.Frame + count;
        return Runtime.Current.MainThread.WaitUntil(() => Time.Frame >= due);
    }

    /// <summary>Lets a task run on with nobody awaiting it; if it fails, the log says so.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = ReportFailureAsync(task);
    }

    private static async Task ReportFailureAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error("Task", exception);
        }
    }
}
