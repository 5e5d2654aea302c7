/*
 * Checks how single files and records reach the disk and come back, from the cipher, the record
 * text and the path helpers up to the file manager, the records and the settings. The tests that
 * touch files run inside Fresh.Run and work below the folders that GamePath names. Faults and
 * counts come from the disk put in Host.Files: a test swaps it midway, so each step runs against
 * whichever disk was set last. Checks often use System.IO directly, both to see what is really on
 * the disk and to change a file without FileManager taking part.
 */
using System.Text;
using CsCheck;
using Yardbird.LogicModel;
using Yardbird.Tools;

namespace Yardbird.Tests.Framework;

public class StorageTests
{
    /// <summary>
    /// One field for each kind of value whose text form differs. The expected text lists them in
    /// this order, so moving, adding or renaming a field changes what RecordsHaveTheirOwnTextForm
    /// must expect.
    /// </summary>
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

    /// <summary>
    /// A fixed answer is needed beside the round trip below: a change made to both directions alike
    /// would still round-trip, yet would leave earlier files unreadable. Here three bytes must
    /// become exactly these eight.
    /// </summary>
    [Fact]
    public void TheCipherMatchesItsKnownAnswerAndIgnoresAKeysNinthCharacter()
    {
        var plain = "abc"u8.ToArray();
        Assert.Equal("286ef0c33caad28a", Convert.ToHexStringLower(XXTEAHelper.Encrypt(plain, "abcdef")));
        Assert.Equal(XXTEAHelper.Encrypt(plain, "12345678"), XXTEAHelper.Encrypt(plain, "123456789"));
        // A wrong key has to end in an exception and not in wrong bytes, so that a caller can tell
        // a foreign file from a record.
        Assert.Throws<InvalidDataException>(() => XXTEAHelper.Decrypt(XXTEAHelper.Encrypt(plain, "abcdef"), "warden"));
    }

    /// <summary>
    /// Lengths from 0 to 300 take in the empty array and lengths that are not a multiple of four,
    /// so the exact length has to come back along with the bytes.
    /// </summary>
    [Fact]
    public void AnyBytesSurviveTheCipher() =>
        Gen
            .Byte.Array[0, 300]
            .Sample(plain => XXTEAHelper.Decrypt(XXTEAHelper.Encrypt(plain, "warden"), "warden").SequenceEqual(plain));

    [Fact]
    public void RecordsHaveTheirOwnTextForm()
    {
        // What the form requires: a BigRational is a quoted string with six decimals (1/3 gives
        // "0.333333"), a double here keeps two (.1234 gives .12), an enum is an object holding
        // value__, int keys stand without quotes, and null fields are written out. The name
        // "{1:2}" looks like such a dictionary but must pass through untouched, being inside a
        // string.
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
        // Reading loses the digits already rounded away, so the check is that writing what was
        // read gives the same text, not that the two samples are equal.
        Assert.Equal(text, RecordText.Write(RecordText.Read<Sample>(text)));
        // A field that the type does not have is skipped, even when its value holds unquoted keys,
        // and the fields after it are still read.
        Assert.Equal([4], RecordText.Read<Sample>("""{"Retired":{7:1},"Served":[4]}""")?.Served);
    }

    /// <summary>
    /// Pins results that are easy to change by accident. FilePathHelper.RemoveExName cuts "a.b.txt"
    /// at the first dot, while the StringTools one cuts at the last. Format fills in a single pass,
    /// so a "{1}" brought in by an argument stays as it is. Replace with an empty replacement gives
    /// null, not the shortened text. Versions compare by number, so 1.2.10 is newer than 1.2.9, and
    /// 1.2 equals 1.2.0.
    /// </summary>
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
        // Assert.All goes through the whole table and reports every row that fails, where a plain
        // loop would stop at the first.
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Actual));
    }

    [Fact]
    public void FoldersAreListedMovedAndTidied() =>
        Fresh.Run(() =>
        {
            var files = FileManager.Instance;
            var root = GamePath.Instance.RootPath + "Scratch/";
            // Each file holds its own relative path as text, so a later read shows which file
            // ended up where, and "a.TXT" is 5 bytes long.
            foreach (var file in (string[])["a.TXT", "b.json", "sub/c.txt", "sub/d"])
                files.SaveFile(root + file, file);
            files.CheckDirection(root + "sub/deeper/deepest");
            files.CheckDirection(root + "empty");

            // Letter case counts in some of these calls and not in others: GetAllFiles and the two
            // list variants match "txt" with "TXT", whereas GetAllFilesExcept with "TXT" still
            // returns sub/c.txt, and GetSubFilesExcept with "txt" still returns a.TXT. The GetAll
            // calls go down into subfolders; the GetSub calls stay at the top.
            Assert.Equal([root + "a.TXT", root + "sub/c.txt"], files.GetAllFiles(root, "txt"));
            Assert.Equal([root + "b.json", root + "sub/c.txt", root + "sub/d"], files.GetAllFilesExcept(root, "TXT"));
            Assert.Equal([root + "b.json", root + "sub/d"], files.GetAllFilesExceptList(root, ["txt"]));
            Assert.Equal([root + "b.json"], files.GetAllFilesIncludeList(root, ["JSON"]));
            Assert.Equal([root + "b.json"], files.GetSubFiles(root, "json"));
            Assert.Equal([root + "a.TXT", root + "b.json"], files.GetSubFilesExcept(root, "txt"));
            Assert.Equal([root + "empty", root + "sub"], files.GetSubFolders(root));
            // A missing folder gives null, while an existing one without subfolders gives an empty
            // array, as sub does below; callers have to handle both.
            Assert.Null(files.GetAllFiles(root + "nowhere", ""));
            Assert.Equal(5, files.GetFileSize(root + "a.TXT"));
            Assert.Equal(0, files.GetFileSize(root + "nowhere.txt"));

            // False means that the folder itself stays because it still holds files. The empty
            // folders below it are removed all the same: "empty" goes, and so does "deeper" with
            // the "deepest" inside it.
            Assert.False(files.RemoveEmptyDirectory(root));
            Assert.Equal([root + "sub"], files.GetSubFolders(root));
            Assert.Empty(files.GetSubFolders(root + "sub")!);
            Rig.Refuses("Directory name is invalid.", () => files.RemoveEmptyDirectory(""));

            files.CopyFile(root + "b.json", root + "copies/b.json");
            // The target already exists and is replaced: b.json now holds the text of a.TXT. The
            // copy above and the folder move below also have to make the missing parent folders of
            // their targets.
            files.MoveFile(root + "a.TXT", root + "b.json");
            Assert.Equal("a.TXT", files.ReadFileText(root + "b.json"));
            Assert.False(files.IsFileExists(root + "a.TXT"));
            files.MoveFolder(root + "sub", root + "moved/sub");
            Assert.Equal([root + "moved/sub/c.txt", root + "moved/sub/d"], files.GetAllFiles(root + "moved", ""));
            Assert.False(files.IsDirectoryExists(root + "sub"));
            files.DelFolder(root + "copies");
            Assert.Equal([root + "moved"], files.GetSubFolders(root));
        });

    /// <summary>
    /// The second spelling names the same file by a different string, so comparing the paths as
    /// given would not notice it. Clearing the target before the move or copy would then destroy
    /// the only copy.
    /// </summary>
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
            // Stands for the leftover of an earlier run killed while writing. The last assertion
            // finds only "record" in the folder, so this file must be gone as well as whatever the
            // failed save began.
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
            // Saves the record, reads it back and returns how many writes the save caused. The
            // read makes sure that a skipped write still leaves the right record on the disk.
            int Writes(int diamonds)
            {
                var before = disk.Written.Count;
                RecordFile.Save(path, new BaseInfo { DiamondCount = diamonds });
                Assert.Equal(diamonds, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
                return disk.Written.Count - before;
            }

            // The tuple is evaluated from left to right, and the order matters: 7 is new, 7 again
            // is skipped, 8 differs.
            Assert.Equal((1, 0, 1), (Writes(7), Writes(7), Writes(8)));
            // The file is changed and then deleted without FileManager knowing. Comparing only
            // with the bytes last saved would skip both saves of 8 and leave the record damaged or
            // missing.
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
            // The file still holds 8 here. Had the failed save of 9 been remembered as written,
            // the first count would be 0 and the 9 would be lost.
            Assert.Equal((1, 1), (Writes(9), Writes(8)));

            // What a run has read, as a new run reads what the last one saved, is on the disk already.
            var earlier = GamePath.Instance.UserInfoPath + "earlier";
            RecordFile.Save(earlier, new BaseInfo { DiamondCount = 5 });
            // Copied in without FileManager, so only the read below can tell it what the file
            // holds. Saving 5 then costs no write, and 6 costs one.
            File.Copy(earlier, path, overwrite: true);
            Assert.Equal(5, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
            Assert.Equal((0, 1), (Writes(5), Writes(6)));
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
            // EndsWith matches only if the folder is passed without a trailing slash; otherwise no
            // flush would fail and the assertions below would find no exception.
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
            // Two saves and two deletions leave only four entries: the second save finds the same
            // bytes in place, and the second deletion finds no file, so neither changes or flushes
            // anything.
            Assert.Equal(["rename record", "flush UserInfo", "delete record", "flush UserInfo"], disk.Done);

            // Folders made for a save are flushed into those above them.
            FileManager.Instance.SaveFile(GamePath.Instance.RootPath + "Scratch/deep/record", "7");
            // The entry of "deep" lies in Scratch and that of Scratch in LocalFile, so those two
            // are flushed first, before the file is renamed in. The range skips the four entries
            // checked above.
            Assert.Equal(["flush Scratch", "flush LocalFile", "rename record", "flush deep"], disk.Done[4..]);
        });

    [Fact]
    public void ADamagedRecordIsKeptAsideAndAMissingOneIsNoFault() =>
        Fresh.Run(() =>
        {
            var (folder, aside) = (GamePath.Instance.UserInfoPath, GamePath.Instance.DamagedPath);
            var text = Encoding.UTF8.GetBytes(RecordText.Write(new BaseInfo()));
            // Each entry fails at a different stage: no bytes at all, a cipher text cut short, a
            // whole one under another key, and one that decrypts properly but holds only the first
            // 40 bytes of the record text. No name may begin with another, since the copies are
            // looked up by name and wildcard.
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
            // Ordinal order of the file names must also be the order in which the copies were
            // made, so the empty one comes first and the later one has not replaced it.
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
            // Before OnInit a set value is dropped and a save writes nothing, so a save that comes
            // too early cannot replace the player's file with an empty one. The key is missing
            // from the text saved later, too.
            UserDataPrefs.SetInt("too early", 1);
            UserDataPrefs.OnSave();
            Assert.False(File.Exists(path));

            UserDataPrefs.OnInit();
            SettingManager.MusicVolume = 0;
            // Setting the key directly skips the announcement that SettingManager makes, so the
            // list, which has been filling since Listen, holds just the one change.
            UserDataPrefs.SetInt(UserDataKey.musicVolume, 5);
            UserDataPrefs.OnSave();
            Assert.Equal(["Music 0"], changes);
            Assert.Equal(
                """{"UserDataList":[{"Key":"userDataKey_musicVolume","StrVar":null,"IntVar":5,"FloatVar":0}]}""",
                File.ReadAllText(path)
            );
            UserDataPrefs.OnInit();
            // The stored 5 reads back as volume 0, and the sound volume, which was not saved,
            // takes its default of 1.
            Assert.Equal((0, 1), (SettingManager.MusicVolume, SettingManager.SoundVolume));

            File.WriteAllText(path, "{garbage");
            // Text that cannot be read must not stop the start: the settings fall back to their
            // defaults, and one error is logged, which the last line accounts for.
            UserDataPrefs.OnInit();
            Assert.Equal(1, SettingManager.MusicVolume);
            Rig.ExpectErrors(1);
        });
}
