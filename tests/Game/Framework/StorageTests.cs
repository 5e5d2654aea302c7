using System.Text;
using CsCheck;
using Yardbird.LogicModel;
using Yardbird.Tools;

namespace Yardbird.Tests.Framework;

public class StorageTests
{
    private sealed class Sample
    {
        public BigRational Notes;
        public double Time;
        public float Safety;
        public string? Name;
        public DayOfWeek Day;
        public Dictionary<int, bool>? Bought;
        public List<int>? Served;
    }

    [Fact]
    public void TheCipherMatchesItsKnownAnswerAndIgnoresAKeysNinthCharacter()
    {
        var plain = "abc"u8.ToArray();
        Assert.Equal("286ef0c33caad28a", Convert.ToHexStringLower(XXTEAHelper.Encrypt(plain, "abcdef")));
        Assert.Equal(XXTEAHelper.Encrypt(plain, "12345678"), XXTEAHelper.Encrypt(plain, "123456789"));
        Assert.Throws<InvalidDataException>(() => XXTEAHelper.Decrypt(XXTEAHelper.Encrypt(plain, "abcdef"), "warden"));
    }

    [Fact]
    public void AnyBytesSurviveTheCipher() =>
        Gen
            .Byte.Array[0, 300]
            .Sample(plain => XXTEAHelper.Decrypt(XXTEAHelper.Encrypt(plain, "warden"), "warden").SequenceEqual(plain));

    [Fact]
    public void RecordsHaveTheirOwnTextForm()
    {
        const string text =
            """{"Notes":"0.333333","Time":1772416800000.12,"Safety":100,"Name":"{1:2}","Day":{"value__":3},"Bought":{1:true,-2:false},"Served":null}""";
        var sample = new Sample
        {
            Notes = BigRational.Fraction(1, 3),
            Time = 1772416800000.1234,
            Safety = 100,
            Name = "{1:2}",
            Day = DayOfWeek.Wednesday,
            Bought = new() { [1] = true, [-2] = false },
            Served = null,
        };
        Assert.Equal(text, RecordText.Write(sample));
        Assert.Equal(text, RecordText.Write(RecordText.Read<Sample>(text)));
        Assert.Equal([4], RecordText.Read<Sample>("""{"Retired":{7:1},"Served":[4]}""")?.Served);
    }

    [Fact]
    public void PathsAndTextsComeApartAsTheyShould()
    {
        var tools = StringTools.Instance;
        (object? Actual, object? Expected)[] cases =
        [
            (FilePathHelper.RemoveExName("Audio/Bgm/main.mp3"), "Audio/Bgm/main"),
            (FilePathHelper.RemoveExName("a.b.txt"), "a"),
            (tools.RemoveExName("a.b.txt"), "a.b"),
            (tools.RemoveExName("readme"), "readme"),
            (tools.GetExName("a.b.txt"), "txt"),
            (FilePathHelper.GetExName("Audio/Bgm/main.MP3"), "MP3"),
            (FilePathHelper.GetExName(@"C:\saves\record.dat"), "dat"),
            (FilePathHelper.GetExName("saves/record"), null),
            (FilePathHelper.GetFileName("saves/cell/record.dat"), "record.dat"),
            (FilePathHelper.GetPackName(@"bundles\prison"), "prison"),
            (FilePathHelper.GetPackName(@"bundles\prison.ab"), null),
            (FilePathHelper.GetTableName(@"JsonConfig\std_shop.json"), "std_shop"),
            (tools.GetFirstMatch("cell 12", "[a-z]+"), "cell"),
            (tools.GetFirstMatch("cell 12", "x"), null),
            (tools.GetFirstMatch("", "x"), null),
            (string.Join(",", tools.GetAllMatchs("a1b22c333", "[0-9]+")!), "1,22,333"),
            (tools.GetAllMatchs2("abc", "[0-9]"), null),
            (tools.Format("{0} holds {1}, {0} stays", "Cell", 4), "Cell holds 4, Cell stays"),
            (tools.Format("{1} only", "a", "b"), "b only"),
            (tools.Format("{2} missing", "a"), "{2} missing"),
            (tools.Format("{0} and {1}", "{1}", "x"), "{1} and x"),
            (tools.Format("{00} stays", "a"), "{00} stays"),
            (string.Join(",", tools.Split("a1b22c", "[0-9]+")!), "a,b,c"),
            (tools.Split2("abc", ""), null),
            (string.Join(",", tools.SplitStr("a,,b", ',')!), "a,,b"),
            (tools.SplitStr("", ','), null),
            (tools.Replace("cell 12", "[0-9]", "#"), "cell ##"),
            (tools.Replace("cell 12", "[0-9]", ""), null),
            (tools.RemoveReturn("a\r\nb\rc\nd"), "abcd"),
            (tools.ChangePathFormat(@"a\b\c"), "a/b/c"),
            (tools.String2Unicode("A"), 65),
            (string.Join(",", tools.String2Unicodes("狱A")), "29425,65"),
            (tools.isNeedUpdata("1.2.10", "1.2.9"), true),
            (tools.isNeedUpdata("1.2", "1.2.0"), false),
            (tools.isNeedUpdata("1.1", "1.2"), false),
            (tools.isNeedUpdata("1.0", ""), true),
            (tools.GetValue(["7"], 1), 0),
            (tools.IsNumber("-12.5"), true),
            (tools.IsNumber("12."), true),
            (tools.IsNumber(".5"), false),
            (tools.IsNumber("1e3"), false),
        ];
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Actual));
    }

    [Fact]
    public void FoldersAreListedMovedAndTidied() =>
        Fresh.Run(() =>
        {
            var files = FileManager.Instance;
            var root = GamePath.Instance.RootPath + "Scratch/";
            foreach (var file in (string[])["a.TXT", "b.json", "sub/c.txt", "sub/d"])
                files.SaveFile(root + file, file);
            files.CheckDirection(root + "sub/deeper/deepest");
            files.CheckDirection(root + "empty");

            Assert.Equal([root + "a.TXT", root + "sub/c.txt"], files.GetAllFiles(root, "txt"));
            Assert.Equal([root + "b.json", root + "sub/c.txt", root + "sub/d"], files.GetAllFilesExcept(root, "TXT"));
            Assert.Equal([root + "b.json", root + "sub/d"], files.GetAllFilesExceptList(root, ["txt"]));
            Assert.Equal([root + "b.json"], files.GetAllFilesIncludeList(root, ["JSON"]));
            Assert.Equal([root + "b.json"], files.GetSubFiles(root, "json"));
            Assert.Equal([root + "a.TXT", root + "b.json"], files.GetSubFilesExcept(root, "txt"));
            Assert.Equal([root + "empty", root + "sub"], files.GetSubFolders(root));
            Assert.Null(files.GetAllFiles(root + "nowhere", ""));
            Assert.Equal(5, files.GetFileSize(root + "a.TXT"));
            Assert.Equal(0, files.GetFileSize(root + "nowhere.txt"));

            Assert.False(files.RemoveEmptyDirectory(root));
            Assert.Equal([root + "sub"], files.GetSubFolders(root));
            Assert.Empty(files.GetSubFolders(root + "sub")!);
            Rig.Refuses("Directory name is invalid.", () => files.RemoveEmptyDirectory(""));

            files.CopyFile(root + "b.json", root + "copies/b.json");
            files.MoveFile(root + "a.TXT", root + "b.json");
            Assert.Equal("a.TXT", files.ReadFileText(root + "b.json"));
            Assert.False(files.IsFileExists(root + "a.TXT"));
            files.MoveFolder(root + "sub", root + "moved/sub");
            Assert.Equal([root + "moved/sub/c.txt", root + "moved/sub/d"], files.GetAllFiles(root + "moved", ""));
            Assert.False(files.IsDirectoryExists(root + "sub"));
            files.DelFolder(root + "copies");
            Assert.Equal([root + "moved"], files.GetSubFolders(root));
        });

    [Theory]
    [InlineData("record.dat")]
    [InlineData("./record.dat")]
    public void AFileMovedOrCopiedOntoItselfIsKept(string sameFile) =>
        Fresh.Run(() =>
        {
            var files = FileManager.Instance;
            var folder = GamePath.Instance.RootPath + "Scratch/";
            files.SaveFile(folder + "record.dat", "diamonds");

            files.MoveFile(folder + "record.dat", folder + sameFile);
            files.CopyFile(folder + "record.dat", folder + sameFile);

            Assert.Equal("diamonds", files.ReadFileText(folder + "record.dat"));
        });

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndNoLitter() =>
        Fresh.Run(() =>
        {
            var folder = Path.Combine(Host.DataFolder, "LocalFile", "UserInfo");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "killed.tmp"), "half");

            var path = GamePath.Instance.UserInfoPath + "record";
            RecordFile.Save(path, new BaseInfo { DiamondCount = 7 });
            Host.Files = new FaultyDisk { FullAt = "" };
            Assert.Throws<IOException>(() => RecordFile.Save(path, new BaseInfo { DiamondCount = 8 }));

            Assert.Equal(7, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
            Assert.Equal("record", Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
        });

    [Fact]
    public void TheSameBytesAreNotWrittenAgainWhileTheFileStillHoldsThem() =>
        Fresh.Run(() =>
        {
            var path = GamePath.Instance.UserInfoPath + "record";
            var disk = new RecordingDisk();
            Host.Files = disk;
            int Writes(int diamonds)
            {
                var before = disk.Written.Count;
                RecordFile.Save(path, new BaseInfo { DiamondCount = diamonds });
                Assert.Equal(diamonds, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
                return disk.Written.Count - before;
            }

            Assert.Equal((1, 0, 1), (Writes(7), Writes(7), Writes(8)));
            File.WriteAllBytes(path, [1, 2, 3]);
            Assert.Equal(1, Writes(8));
            File.Delete(path);
            Assert.Equal(1, Writes(8));
            FileManager.Instance.DelFile(path);
            Assert.Equal(1, Writes(8));

            // A write that failed left the old bytes, so the same record is written again in full.
            Host.Files = new FaultyDisk { FullAt = "" };
            Assert.Throws<IOException>(() => RecordFile.Save(path, new BaseInfo { DiamondCount = 9 }));
            Host.Files = disk;
            Assert.Equal((1, 1), (Writes(9), Writes(8)));

            // What a run has read, as a new run reads what the last one saved, is on the disk already.
            var earlier = GamePath.Instance.UserInfoPath + "earlier";
            RecordFile.Save(earlier, new BaseInfo { DiamondCount = 5 });
            File.Copy(earlier, path, overwrite: true);
            Assert.Equal(5, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
            Assert.Equal((0, 1), (Writes(5), Writes(6)));
        });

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

    private static string[] Journals() => Directory.GetFiles(GamePath.Instance.RootPath, "SaveStep*");

    /// <summary>Three files saved and one deleted as one step, on the disk given.</summary>
    private static string StepOnto(DiskFiles disk)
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

    private static string FoundAfterStep() =>
        string.Join(
            ' ',
            ((string[])["a", "b", "c", "gone"]).Select(name =>
                File.Exists(GamePath.Instance.UserInfoPath + name)
                    ? File.ReadAllText(GamePath.Instance.UserInfoPath + name)
                    : "-"
            )
        );

    /// <summary>What the game does to its folder as it starts.</summary>
    private static void StartAgain()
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
    /// A step taken and cut off by a power cut before any file was renamed in, of which the cut lost a file or left it
    /// wrong: the next start undoes it whole, says so once, and brings nothing in. With one file in place already, it can
    /// be neither finished nor undone: the start tells it, the journal stays, and so do the saves of what it names,
    /// even on a sound disk, while the others go on.
    /// </summary>
    [Theory]
    [InlineData(5, "delete", "old old old old")]
    [InlineData(5, "damage", "old old old old")]
    [InlineData(6, "delete", "new old old old")]
    public void AStepOfWhichAPowerCutLostAFileIsUndoneWholeOrTold(int changesBeforeCut, string cut, string found) =>
        Fresh.Run(() =>
        {
            var folder = GamePath.Instance.UserInfoPath;
            // Its files written, its journal in, and then as many files renamed in as the changes allow.
            StepOnto(new StoppingDisk(changesBeforeCut));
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

            StartAgain();
            Assert.Equal(found, FoundAfterStep());
            var isUndone = found == "old old old old";
            Assert.Equal(isUndone ? 1 : 0, warnings.Count(warning => warning.Contains("is undone")));
            Assert.Equal(
                isUndone ? 0 : 1,
                Fresh.Host.Errors.Count(error => error.Contains("neither finished nor undone"))
            );
            Assert.Equal(isUndone ? 0 : 1, Journals().Length);
            Fresh.Host.Errors.Clear();
            if (isUndone)
                return;

            // Only the waiting journal can hold this save back: the disk is sound.
            var held = Assert.Throws<IOException>(() => FileManager.Instance.SaveFile(folder + "b", "newer"));
            Assert.Contains("is still to be finished", held.Message);
            FileManager.Instance.SaveFile(folder + "other", "saved");
            Assert.Equal(found, FoundAfterStep());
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
    /// A save or a deletion of one file counts once its folder is flushed, and a folder made for it once that is flushed
    /// into its parent: one whose flush fails has failed, and the same bytes are written again by the next save.
    /// </summary>
    [Fact]
    public void ASaveOrDeletionOfOneFileFlushesItsFoldersAndFailsWithTheFlush() =>
        Fresh.Run(() =>
        {
            var path = GamePath.Instance.UserInfoPath + "record";
            Host.Files = new FailingDisk("") { FolderFlushFails = folder => folder.EndsWith("UserInfo") };
            Assert.Contains(
                "could not be flushed",
                Assert.Throws<IOException>(() => FileManager.Instance.SaveFile(path, "7")).Message
            );
            Assert.Throws<IOException>(() => FileManager.Instance.DelFile(path));

            var disk = new RecordingDisk();
            Host.Files = disk;
            FileManager.Instance.SaveFile(path, "7");
            FileManager.Instance.SaveFile(path, "7");
            FileManager.Instance.DelFile(path);
            FileManager.Instance.DelFile(path);
            Assert.Equal(["rename record", "flush UserInfo", "delete record", "flush UserInfo"], disk.Done);

            // Folders made for a save are flushed into those above them.
            FileManager.Instance.SaveFile(GamePath.Instance.RootPath + "Scratch/deep/record", "7");
            Assert.Equal(["flush Scratch", "flush LocalFile", "rename record", "flush deep"], disk.Done[4..]);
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

    [Fact]
    public void ADamagedRecordIsKeptAsideAndAMissingOneIsNoFault() =>
        Fresh.Run(() =>
        {
            var (folder, aside) = (GamePath.Instance.UserInfoPath, GamePath.Instance.DamagedPath);
            var text = Encoding.UTF8.GetBytes(RecordText.Write(new BaseInfo()));
            Dictionary<string, byte[]> damaged = new()
            {
                ["empty"] = [],
                ["cut"] = XXTEAHelper.Encrypt(text, ConstPath.encryptKey)[..40],
                ["foreign"] = XXTEAHelper.Encrypt(text, "others"),
                ["garbled"] = XXTEAHelper.Encrypt(text[..40], ConstPath.encryptKey),
            };
            foreach (var (name, bytes) in damaged)
            {
                File.WriteAllBytes(folder + name, bytes);
                Assert.ThrowsAny<Exception>(() => RecordFile.Read<BaseInfo>(folder + name));
                Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(aside, name + "*"))));
            }
            Assert.Null(RecordFile.Read<BaseInfo>(folder + "missing"));

            // A second damage within the same second keeps its own copy.
            File.WriteAllBytes(folder + "empty", [1]);
            Assert.ThrowsAny<Exception>(() => RecordFile.Read<BaseInfo>(folder + "empty"));
            Assert.Equal(
                [
                    [],
                    [1],
                ],
                Directory.GetFiles(aside, "empty*").Order(StringComparer.Ordinal).Select(File.ReadAllBytes)
            );
        });

    [Fact]
    public void SettingsAreAnnouncedSavedAndSurviveGarbage() =>
        Fresh.Run(() =>
        {
            var path = GamePath.Instance.UserDataPath + ConstPath.userFileName;
            var changes = Rig.Listen(GlobalEventType.GlobalVolumeChange);
            UserDataPrefs.SetInt("too early", 1);
            UserDataPrefs.OnSave();
            Assert.False(File.Exists(path));

            UserDataPrefs.OnInit();
            SettingManager.MusicVolume = 0;
            UserDataPrefs.SetInt(UserDataKey.musicVolume, 5);
            UserDataPrefs.OnSave();
            Assert.Equal(["Music 0"], changes);
            Assert.Equal(
                """{"UserDataList":[{"Key":"userDataKey_musicVolume","StrVar":null,"IntVar":5,"FloatVar":0}]}""",
                File.ReadAllText(path)
            );
            UserDataPrefs.OnInit();
            Assert.Equal((0, 1), (SettingManager.MusicVolume, SettingManager.SoundVolume));

            File.WriteAllText(path, "{garbage");
            UserDataPrefs.OnInit();
            Assert.Equal(1, SettingManager.MusicVolume);
            Rig.ExpectErrors(1);
        });
}
