using System.Text;
using CsCheck;
using Yardbird.LogicModel;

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
    public void AFailedWriteLeavesTheOldFileWholeAndNoLitter() =>
        Fresh.Run(() =>
        {
            var folder = Path.Combine(Host.DataFolder, "LocalFile", "UserInfo");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "killed.tmp"), "half");

            var path = GamePath.Instance.UserInfoPath + "record";
            RecordFile.Save(path, new BaseInfo { DiamondCount = 7 });
            Host.Files = new FailingDisk();
            Assert.Throws<IOException>(() => RecordFile.Save(path, new BaseInfo { DiamondCount = 8 }));

            Assert.Equal(7, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
            Assert.Equal("record", Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
        });

    /// <summary>Counts the files written through it.</summary>
    internal sealed class CountingDisk() : DiskFiles(flushesToDisk: false)
    {
        public int Written;

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Written++;
            base.Write(path, bytes);
        }
    }

    [Fact]
    public void TheSameBytesAreNotWrittenAgainWhileTheFileStillHoldsThem() =>
        Fresh.Run(() =>
        {
            var path = GamePath.Instance.UserInfoPath + "record";
            var disk = new CountingDisk();
            Host.Files = disk;
            int Writes(int diamonds)
            {
                var before = disk.Written;
                RecordFile.Save(path, new BaseInfo { DiamondCount = diamonds });
                Assert.Equal(diamonds, RecordFile.Read<BaseInfo>(path)?.DiamondCount);
                return disk.Written - before;
            }

            Assert.Equal((1, 0, 1), (Writes(7), Writes(7), Writes(8)));
            File.WriteAllBytes(path, [1, 2, 3]);
            Assert.Equal(1, Writes(8));
            File.Delete(path);
            Assert.Equal(1, Writes(8));
            FileManager.Instance.DelFile(path);
            Assert.Equal(1, Writes(8));

            // A write that failed left the old bytes, so the same record is written again in full.
            Host.Files = new FailingDisk();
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
