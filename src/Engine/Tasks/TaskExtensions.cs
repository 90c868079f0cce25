namespace Engine.Tasks;

public static class TaskExtensions
{
    /// <summary>Lets a task run on its own. A failure is reported the moment it happens; cancellation is quiet.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }
}
