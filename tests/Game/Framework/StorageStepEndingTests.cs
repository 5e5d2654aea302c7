using Yardbird.Tools;

namespace Yardbird.Tests.Framework;

/// <summary>
/// Steps that a fault or damage leaves with their journal in: each ends, finished, undone or kept aside, and the saves of
/// what it names go on.
/// </summary>
public class StorageStepEndingTests
{
    /// <summary>
    /// A step taken and cut off by a power cut before any file was renamed in, of which the cut lost a file or left it
    /// wrong: the next start undoes it whole, says so once, and brings nothing in. With one file in place already, it can
    /// be neither finished nor undone, as only damage leaves it: the start keeps the journal aside with the files it
    /// names and those left beside them, tells it once, and saving goes on from the files as they stand.
    /// </summary>
    [Theory]
    [InlineData(5, "delete", "old old old old")]
    [InlineData(5, "damage", "old old old old")]
    [InlineData(6, "delete", "new old old old")]
    public void AStepOfWhichAPowerCutLostAFileIsUndoneWholeOrKeptAside(
        int changesBeforeCut,
        string cut,
        string found
    ) =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            // Its files written, its journal in, and then as many files renamed in as the changes allow.
            StorageStepTests.StepOnto(new StoppingDisk(changesBeforeCut));
            var journal = Path.GetFileName(Assert.Single(StorageStepTests.Journals()));
            var lost = Directory.GetFiles(folder, "c.*.tmp").Single();
            if (cut == "delete")
                File.Delete(lost);
            else
                File.WriteAllText(lost, "ne");
            List<string> warnings = [];
            Log.Written += (text, _, kind) =>
            {
                if (kind == LogKind.Warning)
                    warnings.Add(text);
            };

            StorageStepTests.StartAgain();
            Assert.Equal(found, StorageStepTests.FoundAfterStep());
            Assert.Empty(StorageStepTests.Journals());
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
            var isUndone = found == "old old old old";
            Assert.Equal(isUndone ? 1 : 0, warnings.Count(warning => warning.Contains("is undone")));
            Assert.Equal(
                isUndone ? 0 : 1,
                Fresh.Host.Errors.Count(error => error.Contains("neither finished nor undone"))
            );
            Fresh.Host.Errors.Clear();
            if (isUndone)
                return;

            var step = journal.Split('.')[1];
            Assert.Equal(
                ["a", "b", $"b.{step}.tmp", "c", "gone", journal],
                Directory
                    .GetFiles(GamePath.Instance.DamagedPath)
                    .Select(copy => Path.GetFileName(copy)[..Path.GetFileName(copy).LastIndexOf('.')])
                    .Order(StringComparer.Ordinal)
                    .OrderBy(name => name.StartsWith("SaveStep"))
            );
            FileManager.Instance.SaveFile(folder + "b", "newer");
            StorageStepTests.StartAgain();
            Assert.Equal("new newer old old", StorageStepTests.FoundAfterStep());
            Assert.Empty(Fresh.Host.Errors);
        });

    /// <summary>
    /// The flush of the journal's folder after its rename fails, or the folder cannot even be opened to flush it, once or
    /// for the rest of the run, while play saves on, a file the step names with the very bytes it brings in among them.
    /// The step is taken: it is finished at once, or by the next start on a sound disk, and every later save lands.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(24, false)]
    [InlineData(5, true)]
    [InlineData(24, true)]
    public void AStepWhoseJournalsFolderCannotBeFlushedIsFinishedAndSavingComesBack(int error, bool forGood) =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            var flushes = 0;
            var said = StorageStepTests.StepOnto(
                new FailingDisk("")
                {
                    FolderError = error,
                    FolderFlushFails = at => at.EndsWith("LocalFile") && (forGood || ++flushes == 1),
                }
            );
            Log.Guard(() => FileManager.Instance.SaveFile(folder + "a", "new"));
            Log.Guard(() => FileManager.Instance.SaveFile(folder + "other", "saved"));
            if (!forGood)
                Assert.Equal(
                    ("", "new new new -", 0),
                    (said, StorageStepTests.FoundAfterStep(), StorageStepTests.Journals().Length)
                );
            Fresh.Host.Errors.Clear();

            StorageStepTests.StartAgain();
            Assert.Equal(("new new new -", 0), (StorageStepTests.FoundAfterStep(), StorageStepTests.Journals().Length));
            foreach (var name in (string[])["a", "b", "c", "gone"])
                FileManager.Instance.SaveFile(folder + name, "later");
            StorageStepTests.StartAgain();
            Assert.Equal(
                ("later later later later", 0),
                (StorageStepTests.FoundAfterStep(), StorageStepTests.Journals().Length)
            );
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
            Assert.Empty(Fresh.Host.Errors);
        });
}
