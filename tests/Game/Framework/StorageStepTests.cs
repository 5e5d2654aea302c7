using Yardbird.Tools;

namespace Yardbird.Tests.Framework;

/// <summary>Saves of several files as one step, and their journals, against kills and the faults of a disk.</summary>
public class StorageStepTests
{
    /// <summary>
    /// A step of three saves and a deletion, killed at each of its changes, and then the next start killed at each of
    /// the changes that finish it: the start after that finds the files wholly as they were, or wholly as the step left
    /// them, and nothing beside them.
    /// </summary>
    [Fact]
    public void AStepKilledAtAnyChangeEndsWhollyBeforeOrAfterItEvenWhenItsFinishingIsKilledToo() =>
        Fresh.Run(() =>
        {
            var (folder, journal) = (GamePath.Instance.UserInfoPath, GamePath.Instance.SaveStepPath);
            string[] saved = ["a", "b", "c"];
            string[] all = [.. saved, "gone"];
            string Found() =>
                string.Join(
                    ' ',
                    all.Select(name => File.Exists(folder + name) ? File.ReadAllText(folder + name) : "-")
                );
            void StartAgain()
            {
                FileManager.Instance.FinishStep(journal);
                FileManager.Instance.DelUnfinishedFiles(GamePath.Instance.RootPath);
            }

            HashSet<string> ends = [];
            for (var (changes, stepKilled) = (0, true); stepKilled; changes++)
            for (var (finishing, startKilled) = (0, true); startKilled; finishing++)
            {
                Host.Files = new DiskFiles(flushesToDisk: false);
                foreach (var name in all)
                    File.WriteAllText(folder + name, "old");
                var step = new StoppingDisk(changes);
                Host.Files = step;
                try
                {
                    FileManager.Instance.SaveStep(
                        journal,
                        [.. saved.Select(name => (folder + name, "new"u8.ToArray()))],
                        [folder + "gone"]
                    );
                }
                catch (IOException) when (step.IsKilled) { }
                stepKilled = step.IsKilled;
                var start = new StoppingDisk(finishing);
                Host.Files = start;
                Log.Guard(StartAgain);
                startKilled = start.IsKilled;
                Host.Files = new DiskFiles(flushesToDisk: false);
                StartAgain();
                Fresh.Host.Errors.Clear();

                var found = Found();
                Assert.True(
                    found is "old old old old" or "new new new -",
                    $"Killed at change {changes} and at change {finishing} of the next start: {found}."
                );
                Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
                Assert.Empty(Journals());
                ends.Add(found);
            }
            Assert.Equal(2, ends.Count);
        });

    internal static string[] Journals() => Directory.GetFiles(GamePath.Instance.RootPath, "SaveStep*");

    /// <summary>Three files saved and one deleted as one step, on the disk given.</summary>
    internal static string StepOnto(DiskFiles disk)
    {
        var folder = GamePath.Instance.UserInfoPath;
        Host.Files = new DiskFiles(flushesToDisk: false);
        foreach (var name in (string[])["a", "b", "c", "gone"])
            File.WriteAllText(folder + name, "old");
        Host.Files = disk;
        try
        {
            FileManager.Instance.SaveStep(
                GamePath.Instance.SaveStepPath,
                [.. ((string[])["a", "b", "c"]).Select(name => (folder + name, "new"u8.ToArray()))],
                [folder + "gone"]
            );
            return "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    internal static string FoundAfterStep() =>
        string.Join(
            ' ',
            ((string[])["a", "b", "c", "gone"]).Select(name =>
                File.Exists(GamePath.Instance.UserInfoPath + name)
                    ? File.ReadAllText(GamePath.Instance.UserInfoPath + name)
                    : "-"
            )
        );

    /// <summary>What the game does to its folder as it starts.</summary>
    internal static void StartAgain()
    {
        Host.Files = new DiskFiles(flushesToDisk: false);
        Log.Guard(() => FileManager.Instance.FinishStep(GamePath.Instance.SaveStepPath));
        FileManager.Instance.DelUnfinishedFiles(GamePath.Instance.RootPath);
    }

    /// <summary>
    /// A rename that another program refuses after the step is taken: tried again a few times, and if it is still
    /// refused, the step's journal and files wait until the next save or start finishes it, and no save writes over what
    /// they will bring in meanwhile.
    /// </summary>
    [Fact]
    public void ARefusedRenameIsTriedAgainAndElseFinishedByTheNextSaveOrStart() =>
        Fresh.Run(() =>
        {
            var other = GamePath.Instance.UserInfoPath + "other";

            // Let go within the tries again.
            var disk = new FaultyDisk { RefusesRenameTo = "/b", Refusals = 2 };
            Assert.Equal(("", 2), (StepOnto(disk), disk.Refused));
            Assert.Equal("new new new -", FoundAfterStep());
            Assert.Empty(Journals());

            // Held on: the next start finishes the step.
            Assert.NotEqual("", StepOnto(new FaultyDisk { RefusesRenameTo = "/b" }));
            Assert.Single(Journals());
            Assert.Contains(
                "is still to be finished",
                Assert
                    .Throws<IOException>(() =>
                        FileManager.Instance.SaveFile(GamePath.Instance.UserInfoPath + "b", "newer")
                    )
                    .Message
            );
            StartAgain();
            Assert.Equal("new new new -", FoundAfterStep());
            Assert.Empty(Journals());
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));

            // Held on, and then let go: the next save of any file finishes it first.
            Assert.NotEqual("", StepOnto(new FaultyDisk { RefusesRenameTo = "/b" }));
            Host.Files = new DiskFiles(flushesToDisk: false);
            FileManager.Instance.SaveFile(other, "saved");
            Assert.Equal("new new new -", FoundAfterStep());
            Assert.Empty(Journals());
            Fresh.Host.Errors.Clear();
        });

    /// <summary>
    /// A journal that another program keeps from being deleted once its step is in: a newer journal voids it, so later
    /// saves go on, even of the very bytes that it deletes by (as the next prison's cell blocks and areas may hold), and
    /// the next start deletes it without finishing it again. Where the voiding journal cannot be written either, the
    /// saves of what it names wait for it to go instead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJournalThatCannotBeDeletedChangesNothingSavedSince(bool voidingFails) =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            var disk = new FaultyDisk { KeepsAt = "SaveStep", FullAt = voidingFails ? "SaveStep.2" : null };
            Assert.Equal("", StepOnto(disk));
            Assert.Equal("new new new -", FoundAfterStep());
            // Nor under any later number.
            if (voidingFails)
                disk.FullAt = "SaveStep";

            // Saved since: the file that the step deleted, with the bytes it held then, and a leftover beside a file.
            void SaveGone() => FileManager.Instance.SaveFile(folder + "gone", "old");
            if (voidingFails)
                Assert.Contains("cannot be deleted", Assert.Throws<IOException>(SaveGone).Message);
            else
                SaveGone();
            FileManager.Instance.SaveFile(folder + "other", "saved");
            File.WriteAllText(folder + "a.tmp", "ha");
            StartAgain();
            Assert.Equal(voidingFails ? "new new new -" : "new new new old", FoundAfterStep());
            Assert.Equal("saved", File.ReadAllText(folder + "other"));
            Assert.Empty(Journals());
            Fresh.Host.Errors.Clear();
        });

    /// <summary>A deletion that another program refuses for a moment is tried again, as a rename is.</summary>
    [Fact]
    public void ARefusedDeletionIsTriedAgain() =>
        Fresh.Run(() =>
        {
            var disk = new FaultyDisk { KeepsAt = "SaveStep", Refusals = 2 };
            Assert.Equal(("", 2), (StepOnto(disk), disk.Refused));
            Assert.Equal("new new new -", FoundAfterStep());
            Assert.Empty(Journals());
        });

    /// <summary>
    /// Journals of the older formats are finished as they were written: the un-numbered one, whose files wait at
    /// "x.tmp", and a numbered one whose "put" lines carry no hash. Killed after the second file was renamed in.
    /// </summary>
    [Theory]
    [InlineData("SaveStep.txt", ".tmp", "del UserInfo/gone")]
    [InlineData("SaveStep.4.txt", ".4.tmp", "del {0} UserInfo/gone")]
    public void JournalsOfTheOlderFormatsAreFinishedAsTheyWereWritten(string journal, string beside, string delete) =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            foreach (var name in (string[])["a", "b", "c", "gone"])
                File.WriteAllText(folder + name, "old");
            File.WriteAllText(folder + "a", "new");
            File.WriteAllText(folder + "b", "new");
            File.WriteAllText(folder + "c" + beside, "new");
            var held = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData("old"u8));
            File.WriteAllText(
                GamePath.Instance.RootPath + journal,
                $"put UserInfo/a\nput UserInfo/b\nput UserInfo/c\n{string.Format(delete, held)}\n"
            );
            StartAgain();
            Assert.Equal("new new new -", FoundAfterStep());
            Assert.Empty(Journals());
        });

    /// <summary>
    /// An un-numbered journal of the older format, finished at a start, that another program keeps from being deleted:
    /// its deletions name no bytes, so finishing it again at the next start would delete what was saved since under
    /// those names. It is voided as a numbered one is.
    /// </summary>
    [Fact]
    public void AnOlderJournalThatCannotBeDeletedChangesNothingSavedSince() =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            File.WriteAllText(folder + "gone", "old");
            File.WriteAllText(folder + "a.tmp", "new");
            File.WriteAllText(GamePath.Instance.SaveStepPath, "put UserInfo/a\ndel UserInfo/gone\n");
            Host.Files = new FaultyDisk { KeepsAt = "SaveStep" };
            Log.Guard(() => FileManager.Instance.FinishStep(GamePath.Instance.SaveStepPath));
            Assert.Equal("new", File.ReadAllText(folder + "a"));
            Assert.False(File.Exists(folder + "gone"));

            // Saved since, as the next prison's record of the same name.
            FileManager.Instance.SaveFile(folder + "gone", "saved since");
            StartAgain();
            Assert.Equal("saved since", File.ReadAllText(folder + "gone"));
            Assert.Empty(Journals());
            Fresh.Host.Errors.Clear();
        });

    /// <summary>
    /// A journal that cannot be read at the start may name any file, so every save waits for it, on a disk that is
    /// otherwise sound, until it can be read; then the next save finishes it first.
    /// </summary>
    [Fact]
    public void AJournalThatCannotBeReadHoldsBackEverySave() =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            StepOnto(new StoppingDisk(5));
            var other = folder + "other";
            Host.Files = new FaultyDisk { RefusesReadOf = "SaveStep" };
            Assert.IsType<UnauthorizedAccessException>(
                Assert
                    .Throws<UnreadableFileException>(() =>
                        FileManager.Instance.FinishStep(GamePath.Instance.SaveStepPath)
                    )
                    .InnerException
            );
            FileManager.Instance.DelUnfinishedFiles(GamePath.Instance.RootPath);
            var held = Assert.Throws<IOException>(() => FileManager.Instance.SaveFile(other, "saved"));
            Assert.Contains("cannot be read", held.Message);
            Assert.Equal(("old old old old", false), (FoundAfterStep(), File.Exists(other)));

            Host.Files = new DiskFiles(flushesToDisk: false);
            FileManager.Instance.SaveFile(other, "saved");
            Assert.Equal(("new new new -", true), (FoundAfterStep(), File.Exists(other)));
            Assert.Empty(Journals());
        });

    /// <summary>
    /// A start that meets a journal it cannot read stops without a change on the disk: a later journal beside it waits
    /// too, though it could be finished, since the start does not go on.
    /// </summary>
    [Fact]
    public void AStartThatCannotReadOneJournalFinishesNoneOfThem() =>
        Fresh.Run(() =>
        {
            StepOnto(new StoppingDisk(5));
            File.WriteAllText(GamePath.Instance.RootPath + "SaveStep.txt", "put UserInfo/a\n");
            Host.Files = new FaultyDisk { RefusesReadOf = "SaveStep.txt" };
            Assert.Throws<UnreadableFileException>(() =>
                FileManager.Instance.FinishStep(GamePath.Instance.SaveStepPath)
            );
            Assert.Equal(("old old old old", 2), (FoundAfterStep(), Journals().Length));

            StartAgain();
            Assert.Equal(("new new new -", 0), (FoundAfterStep(), Journals().Length));
        });

    /// <summary>A flush that fails is a write that fails: the step is not taken, and every file keeps what it held.</summary>
    [Fact]
    public void AStepWhoseFileCannotBeFlushedIsNotTaken() =>
        Fresh.Run(() =>
        {
            Assert.Contains(
                "Input/output error",
                StepOnto(new FailingDisk("/b.", flushes: true) { FlushFails = true })
            );
            Assert.Equal("old old old old", FoundAfterStep());
            Assert.Empty(Journals());
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
        });

    [Fact]
    public void AStepFlushesItsFilesFolderBeforeAndAfterTheJournalIsInAndTheJournalsFolderAfterEachOfItsChanges() =>
        Fresh.Run(() =>
        {
            var disk = new RecordingDisk();
            StepOnto(disk);
            var journal = Path.GetFileName(Assert.Single(disk.Done, done => done.StartsWith("rename SaveStep")))[7..];
            Assert.Equal(
                [
                    "flush UserInfo",
                    $"rename {journal}",
                    "flush LocalFile",
                    "rename a",
                    "rename b",
                    "rename c",
                    "delete gone",
                    "flush UserInfo",
                    $"delete {journal}",
                    "flush LocalFile",
                ],
                disk.Done
            );
        });

    /// <summary>
    /// A journal deleted once its step is in, whose folder then cannot be flushed, nor a voiding journal written: a power
    /// cut could bring it back, so the saves of what it names wait until the folder flushes. Nor is its number used again.
    /// </summary>
    [Fact]
    public void AJournalWhoseDeletionCannotBeFlushedHoldsBackWhatItNamesAndItsNumberIsNotUsedAgain() =>
        Fresh.Run(() =>
        {
            var flushes = 0;
            Assert.Equal(
                "",
                StepOnto(
                    new FailingDisk("") { FolderFlushFails = folder => folder.EndsWith("LocalFile") && ++flushes > 1 }
                )
            );
            Assert.Equal(("new new new -", 0), (FoundAfterStep(), Journals().Length));
            var held = Assert.Throws<IOException>(() =>
                FileManager.Instance.SaveFile(GamePath.Instance.UserInfoPath + "b", "newer")
            );
            Assert.Contains("SaveStep.1.txt cannot be deleted", held.Message);

            var disk = new RecordingDisk();
            Assert.Equal("", StepOnto(disk));
            Assert.Contains("rename SaveStep.3.txt", disk.Done);
            Assert.Empty(Journals());
        });
}
