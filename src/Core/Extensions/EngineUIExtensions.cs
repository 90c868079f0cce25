namespace Vorlo.Core.Extensions;

public static class EngineUIExtensions
{
    /// <summary>Starts the task at every event, without waiting for it, for as long as the widget lives.</summary>
    public static void AddListenerTask(this Observable<Unit> widgetEvent, Func<Task> start) =>
        widgetEvent.Subscribe(_ => start().Forget());
}
