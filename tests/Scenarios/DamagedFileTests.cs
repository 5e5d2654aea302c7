using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>Each file that the game writes, damaged in turn, and the game started on it.</summary>
public sealed class DamagedFileTests(PlayedGame played) : IClassFixture<PlayedGame>
{
    private const string Records = "LocalFile/UserInfo/Yardbird.LogicModel.";

    private static readonly string[] Damages = ["empty", "cut", "flipped"];

    /// <summary>
    /// The records share one way of being read, so each takes one damage in turn; the files that are read each their
    /// own way take all three.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            string[] records =
            [
                "BaseInfo",
                "BusinessActivityInfo",
                "CardBagInfo",
                "CardGroupInfo",
                "GuideInfo",
                "NewPrisonInfo",
                "PrisonActivityInfo",
                "PrisonAreaInfo",
                "ReporterInfo",
                "SecurityCheckInfo",
                "ShopInfo",
                "SkookumHouseInfo",
                "StudioRoomInfo",
                "TaskInfo",
                "WardenInfo",
            ];
            string[] others =
            [
                "LocalFile/UserData/GameRecord.txt",
                "LocalFile/UserData/UserData.txt",
                "LocalFile/Log/DebugLog.txt",
                "preferences.json",
            ];
            TheoryData<string, string> cases = [];
            for (var i = 0; i < records.Length; i++)
                cases.Add(Records + records[i], Damages[i % Damages.Length]);
            foreach (var file in others)
            foreach (var damage in Damages)
                cases.Add(file, damage);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsPlaysAndKeepsTheDamagedSaveAside(string file, string damage)
    {
        using var game = new TempFolder();
        using var survivors = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        CopyFolder(played.Folder, survivors.Path);
        var target = Path.Combine(game.Path, file);
        Assert.True(File.Exists(target), $"The game wrote no {file}.");
        var whole = File.ReadAllBytes(target);
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut" => whole[..(whole.Length / 2)],
            _ => Flipped(whole),
        };
        File.WriteAllBytes(target, damaged);
        File.Delete(Path.Combine(survivors.Path, file));
        var others = Directory
            .GetFiles(game.Path, "*", SearchOption.AllDirectories)
            .Where(path => path != target && !path.Contains("/Log/"))
            .ToArray();
        var isSave = !file.Contains("/Log/") && file != "preferences.json";

        Fresh.Run(
            game.Path,
            () =>
            {
                ReachThePrison();
                var errors = Fresh.Host.Errors.ToArray();
                Fresh.Host.Errors.Clear();
                if (isSave)
                    Assert.Contains(errors, error => error.Contains(Path.GetFileName(file)));
                else
                    Assert.Empty(errors);

                // Still playable: the first open area takes an upgrade.
                var user = ModelManager.GetModel<UserModel>();
                var area = user.GetOpenAreas().First();
                var level = user.GetCasinoAreaInfo(area)!.AreaLevel;
                user.AugmentBankNote(BigRational.Parse("1e30"));
                MsgDispatcher.SendMessage(
                    Logic_CasinoAreaUpgrade,
                    area,
                    PrisonAreaPromoteType.AreaLevel,
                    PrisonItemHoldType.Normol
                );
                Assert.Equal(level + 1, user.GetCasinoAreaInfo(area)!.AreaLevel);
                FrameLoop.Quit();
            }
        );

        if (file == "preferences.json")
            Assert.Contains(
                "The preferences could not be read",
                File.ReadAllText(Path.Combine(game.Path, "LocalFile", "Log", ConstPath.logFileName))
            );
        var aside = Path.Combine(game.Path, "LocalFile", "Damaged");
        var kept = Directory.Exists(aside) ? Directory.GetFiles(aside) : [];
        if (isSave)
            Assert.Equal(
                damaged,
                File.ReadAllBytes(Assert.Single(kept, path => path.Contains(Path.GetFileName(file))))
            );
        else
            Assert.Empty(kept);

        // Every other file is still there and reads, and what it held is still held.
        Assert.All(others, path => Assert.True(File.Exists(path), $"{path} went missing."));
        List<string> faults = [];
        var after = Holdings.Read(game.Path, faults);
        Assert.DoesNotContain(faults, fault => !fault.Contains("kept aside"));
        Assert.Empty(Holdings.Read(survivors.Path, faults).LostBy(after));
    }

    /// <summary>
    /// A file far too long to be one (sparse, as 3 GB of it would take the disk) and a folder in a file's place are
    /// damage too: set aside unread, told, and played over, and then the saves land in their place. Read as no file, or
    /// as a disk that fails, they would reset the record with every save failing, or refuse every start.
    /// </summary>
    [Theory]
    [InlineData("LocalFile/UserInfo/Yardbird.LogicModel.BaseInfo", "too long")]
    [InlineData("LocalFile/UserInfo/Yardbird.LogicModel.BaseInfo", "a folder")]
    [InlineData("LocalFile/UserData/GameRecord.txt", "too long")]
    [InlineData("LocalFile/UserData/GameRecord.txt", "a folder")]
    [InlineData("LocalFile/UserData/UserData.txt", "too long")]
    [InlineData("LocalFile/UserData/UserData.txt", "a folder")]
    public void WhatCannotBeASaveIsSetAsideAndTheNextSaveLands(string file, string damage)
    {
        using var game = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        var target = Path.Combine(game.Path, file);
        const long Huge = 3L << 30;
        if (damage == "too long")
            using (var huge = File.OpenWrite(target))
                huge.SetLength(Huge);
        else
        {
            File.Delete(target);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "inside"), "mine");
        }

        Fresh.Run(
            game.Path,
            () =>
            {
                ReachThePrison();
                Assert.Contains(Fresh.Host.Errors, error => error.Contains(Path.GetFileName(file)));
                Assert.Null(Host.StartRefusal);
                Fresh.Host.Errors.Clear();
                ModelManager.GetModel<UserModel>().AugmentDiamondCount(7);
                Keep(ModelManager.GetModel<UserModel>().GetDiamondCount());
                // The quit saves everything; a save that failed would be logged, and fail the run.
                FrameLoop.Quit();
            }
        );

        Assert.True(File.Exists(target), $"No save took the place of {file}.");
        var aside = Assert.Single(
            Directory.GetFileSystemEntries(Path.Combine(game.Path, "LocalFile", "Damaged")),
            entry => entry.Contains(Path.GetFileName(file))
        );
        if (damage == "too long")
            Assert.Equal(Huge, new FileInfo(aside).Length);
        else
            Assert.Equal("mine", File.ReadAllText(Path.Combine(aside, "inside")));
        List<string> faults = [];
        Holdings.Read(game.Path, faults);
        Assert.DoesNotContain(faults, fault => !fault.Contains("kept aside"));
        Fresh.Run(
            game.Path,
            () =>
            {
                ReachThePrison();
                Assert.Equal(int.Parse(Kept), ModelManager.GetModel<UserModel>().GetDiamondCount());
            }
        );
    }

    /// <summary>The first byte and one in the middle, inverted: enough to spoil any of the game's texts.</summary>
    private static byte[] Flipped(byte[] whole)
    {
        var bytes = whole.ToArray();
        foreach (var at in (int[])[0, bytes.Length / 2])
            bytes[at] ^= 0xFF;
        return bytes;
    }
}
