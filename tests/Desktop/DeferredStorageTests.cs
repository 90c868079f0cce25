using Desktop.Platform;
using Engine.Platform;

namespace Tests.Desktop;

public sealed class DeferredStorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// What the content sees where the start does not hold the folder, as for a second copy: a folder that cannot be used,
    /// which its storage-only catches take as such, while the start tells the player its own reason.
    /// </summary>
    [Fact]
    public void A_folder_that_the_start_gave_up_fails_each_touch_as_storage_does_and_a_look_finds_nothing()
    {
        var save = Path.Combine(folder.FullName, "save");
        File.WriteAllText(save, "kept");
        var storage = new DeferredStorage(folder.FullName);
        var waiting = Task.Run(() => storage.Read("save"));

        storage.GiveUp("Vorlo is already running.");

        Action[] touches =
        [
            () => waiting.GetAwaiter().GetResult(),
            () => storage.Read("save"),
            () => storage.SizeOf("save"),
            () => storage.Write("save", "new"u8),
            () => storage.Append("save", "new"u8),
            () => storage.Move("save", "moved"),
            () => storage.MoveIfFree("save", "moved"),
            () => storage.RemoveIfEmpty("save"),
        ];
        foreach (var touch in touches)
            Should.Throw<Exception>(touch).IsStorageFailure().ShouldBeTrue();
        storage.Exists("save").ShouldBeFalse();
        storage.PathOf("save").ShouldBe(save);
        Directory.GetFiles(folder.FullName).ShouldBe([save]);
        File.ReadAllText(save).ShouldBe("kept");
    }
}
