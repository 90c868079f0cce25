/*
 * Queues recent error messages in memory and writes them, oldest first, beside the exception when
 * a crash is captured. Capturing leaves the queue as it is, so a second report may repeat them.
 */
namespace Engine.Platform;

/// <summary>Keeps crash reports in the data folder, each with the errors logged just before. Safe on any thread.</summary>
public sealed class CrashReports
{
    private const int RememberedErrors = 10;

    private readonly JsonLinesFile file;
    private readonly TimeProvider clock;
    private readonly Queue<string> recentErrors = [];

    internal CrashReports(JsonLinesFile file, TimeProvider clock) => (this.file, this.clock) = (file, clock);

    public void NoteError(string message)
    {
        lock (recentErrors)
        {
            recentErrors.Enqueue(message);
            // The eleventh message pushes out the oldest, leaving ten.
            if (recentErrors.Count > RememberedErrors)
                recentErrors.Dequeue();
        }
    }

    public void Capture(Exception exception) => file.Append(clock.GetUtcNow(), json =>
    {
        json.WriteString("exception", exception.ToString());
        json.WriteStartArray("recent_errors");
        // Held only while messages go into the line's buffer; the file is written after this
        // callback returns, so NoteError never waits on the disk.
        lock (recentErrors)
        {
            foreach (var error in recentErrors)
                json.WriteStringValue(error);
        }

        json.WriteEndArray();
    });
}
