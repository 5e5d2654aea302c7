/*
 * Checks what the game writes to its save folder, and what survives when a write fails, a file is
 * damaged or the player moves to another prison. Tests change state through the models, then
 * compare memory with the decrypted files, read by SavedTexts or OnDisk. To make writes fail or to
 * record them, a test replaces Host.Files after Start, and puts a DiskFiles back when it needs
 * room again. Several records are saved as one step through temporary files and a journal, so the
 * central rule is that related changes reach the disk together or not at all. A test that provokes
 * errors checks Fresh.Host.Errors and then clears it.
 */
using System.Text;
using Yardbird.Tests.Framework;
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class SaveTests
{
    /// <summary>
    /// A record's file is named after its full type name, so this namespace is part of the save
    /// format.
    /// </summary>
    private const string Prefix = "Yardbird.LogicModel.";

    /// <summary>
    /// Decrypts whatever lies in the save folder, keyed by the record's short name. An unexpected
    /// extra file therefore appears as an extra entry and breaks the comparisons and counts.
    /// </summary>
    private static Dictionary<string, string> SavedTexts() =>
        Directory
            .GetFiles(GamePath.Instance.UserInfoPath)
            .ToDictionary(
                path => Path.GetFileName(path).Replace(Prefix, ""),
                path => Encoding.UTF8.GetString(XXTEAHelper.Decrypt(File.ReadAllBytes(path), ConstPath.encryptKey))
            );

    /// <summary>
    /// Builds a dictionary the way the saves write it, with bare integer keys: keys 1 and 2 with
    /// the value false give {1:false,2:false}. Values may use single quotes, which become double
    /// quotes here.
    /// </summary>
    private static string Map(IEnumerable<int> keys, Func<int, string> value) =>
        "{" + string.Join(",", keys.Select(key => $"{key}:{value(key)}")).Replace('\'', '"') + "}";

    [Fact]
    public void AllFifteenRecordsKeepTheirNamesAndExactText() =>
        Fresh.Run(() =>
        {
            Start();
            Cards.AddCard(3);
            Cards.GetCardGroupData(0, PatrolAreaType.Salvaging);
            Cards.SetCardGroupData(0, PatrolAreaType.Salvaging, 3);
            User.SetFinishedGuids([10001, 7]);
            // Saved as 300.123456: the digits after the sixth decimal are cut off, as rounding
            // would give 300.123457.
            User.AugmentBankNote(BigRational.Parse("0.12345678"));
            User.SaveAllUserInfo();

            // Read after the save, yet it must equal the times inside the records to the whole
            // second; the test does not move the clock.
            var now = (long)TimeManager.GetNowTime();
            var areas = Enumerable.Range(1, 11).ToList();
            var (no, zero) = (Map(areas.Take(7), _ => "false"), Map(areas.Take(7), _ => "0"));
            // The goods' numbers run 1 to 8, 101 to 111 and 201 to 211, thirty in all, and the
            // saved text must list them in this order.
            int[] goods = [.. areas.Take(8), .. areas.Select(n => 100 + n), .. areas.Select(n => 200 + n)];
            // Written with single quotes and without outer braces for legibility; the final
            // ToDictionary puts both right. The comparison is on exact text, so the order of
            // fields, the spelling of names and the number format all count. Changing any of them
            // here means that the save format has changed.
            var expected = new Dictionary<string, string>
            {
                ["BaseInfo"] =
                    $"'BankNoteCount':'300.123456','DiamondCount':0,'OfflineTime':{now},'CardTime':{now},'IsManager':false,'SafetyNowValue':100,'AddUpBankCount':'300.123456'",
                ["SkookumHouseInfo"] = "'ParkLevel':1,'ParkAdLevel':1,'ShipLevel':1,'ShipAdLevel':1",
                ["StudioRoomInfo"] = $"'StudioInfos':{Map(goods, n => $"{{'Type':{n},'Level':0}}")},'IsTip':false",
                ["WardenInfo"] =
                    $"'ManagerInfos':{Map(areas, n => $"{{'CasinoType':{n},'IsBuild':{(n == 1 ? "true" : "false")}}}")}",
                ["TaskInfo"] =
                    "'TaskPlan':1,'TaskPlan2':2,'TaskPlan3':3,'FiyTime':{},'CasinoGameTime':[0,0,0,0,0,0,0,0,0,0,0],'TaskOver':false",
                ["SecurityCheckInfo"] = "'Conversionchipinfos':{1:{'ConversionType':1,'Level':1}},'InfoIndex':2",
                ["PrisonAreaInfo"] =
                    $"'CasinoAreaInfos':{Map(areas, n => $"{{'PrisonAreaType':{n},'AreaLevel':1,'AreaMaxLevel':1,'ServeCount':{(n == 1 ? 1 : 0)},'ServeRatioLevel':0}}")}",
                ["NewPrisonInfo"] = "'PresentType':1,'NextType':2",
                ["ReporterInfo"] =
                    $"'FirstTime':{now},'DayTime':{now},'LoginTime':1,'ManagerDatas':[],'timeDate':{now}",
                ["GuideInfo"] = "'IsOpeningLead':false,'FinishedGuids':[10001,7]",
                ["PrisonActivityInfo"] =
                    $"'IsFirstRecharge':false,'FirstGameTime':{now},'IsSuper':false,'StartTime':0,'ContinueTime':0,'AdTime':0,'ResetTime':0",
                ["ShopInfo"] = $"'ShopInfos':{Map(areas.Take(6), _ => "false")}",
                ["BusinessActivityInfo"] =
                    $"'IsFund':false,'IsFundOver':false,'IsFundDics':{no},'FundTimes':{zero},'IsSubVip':false,'SubEndTime':0,'IsSubVipTimes':{zero},"
                    + $"'IsSubVipDics':{no},'IsSignOver':false,'SignInIndex':0,'SignInTime':0,'IsSignInDics':{no}",
                ["CardBagInfo"] =
                    "'CommonPiece':0,'CardBag':{3:{'cardID':3,'quality':1,'star':1,'pieceNum':0,'needPiece':10,'isChecked':false,'belongArea':{'value__':1}}}",
                ["CardGroupInfo"] = "'NowUserGroup':0,'CardGroups':{0:{'CardGroupInfo':{1:3}}}",
            }.ToDictionary(record => record.Key, record => "{" + record.Value.Replace('\'', '"') + "}");
            Assert.Equal(expected, SavedTexts());

            // Drops the models and builds them again from the files. Saving once more must give
            // the same text, which shows that reading loses nothing; the login count alone goes
            // up, from 1 to 2.
            ModelManager.Instance.OnRelease();
            Assert.Null(ModelManager.FindModel<UserModel>());
            ModelManager.Instance.OnInit();
            User.SaveAllUserInfo();
            expected["ReporterInfo"] = expected["ReporterInfo"].Replace("\"LoginTime\":1", "\"LoginTime\":2");
            Assert.Equal(expected, SavedTexts());
        });

    // Flushed, the files are written side by side; a failure other than the disk's own holds the save back too; and a
    // journal that cannot be written renames nothing in.
    [Theory]
    [InlineData(nameof(SkookumHouseInfo), true, false)]
    [InlineData(nameof(SkookumHouseInfo), true, true)]
    [InlineData(nameof(SkookumHouseInfo), false, true)]
    [InlineData("SaveStep", false, false)]
    public void AFullSaveThatCannotWriteOneFileWritesNoneUntilItCanWriteThemAll(
        string failing,
        bool flushes,
        bool unusualFailure
    ) =>
        Fresh.Run(() =>
        {
            Start();
            User.SaveAllUserInfo();
            var before = SavedTexts();

            // Replaced after the first full save, so the files hold a complete older state to
            // compare with.
            Host.Files = unusualFailure
                ? new FailingDisk(failing, flushes)
                {
                    WriteFailure = () => new NotSupportedException("The disk is full of surprises."),
                }
                : new FaultyDisk(flushes) { FullAt = failing };
            // The three changes belong to three different records, BaseInfo, SkookumHouseInfo and
            // PrisonAreaInfo, so a save that wrote some of them would differ from the earlier
            // texts.
            SetNotes(777);
            User.GetParkInfo().ParkLevel = 3;
            User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel = 5;
            User.SaveAllUserInfo();
            // The second attempt fails in the same way and must not report the error again:
            // exactly one is expected below.
            User.SaveAllUserInfo();

            Assert.Equal(before, SavedTexts());
            // A refused save must also clear away the temporary files it had begun.
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
            var error = Assert.Single(Fresh.Host.Errors, error => error.StartsWith("RwUserInfo Save"));
            Assert.StartsWith("RwUserInfo Save filePath:", error);
            // Holds for all four cases, so the message names this record even when SaveStep is
            // what cannot be written.
            Assert.Contains($"{Prefix}{nameof(SkookumHouseInfo)}", error);
            // Matches the unusual failure as well, since its text starts with the same words.
            Assert.Contains("erroInfo:The disk is full", error);
            Fresh.Host.Errors.Clear();

            // The changes are not made again: they stayed in memory, and the first save with a
            // working disk must write all three.
            Host.Files = new DiskFiles(flushes);
            User.SaveAllUserInfo();
            Assert.Equal(777, OnDisk<BaseInfo>().BankNoteCount);
            Assert.Equal(3, OnDisk<SkookumHouseInfo>().ParkLevel);
            Assert.Equal(5, OnDisk<PrisonAreaInfo>().CasinoAreaInfos[(int)PrisonAreaType.Salvaging].AreaLevel);
        });

    /// <summary>
    /// A purchase that the disk has no room for stays in play, and is saved with its price by the next save that can
    /// write them: no save in between writes the one without the other.
    /// </summary>
    [Fact]
    public void APurchaseThatAFullDiskRefusedIsNeverSavedPaidAndNotBought() =>
        Fresh.Run(() =>
        {
            Start();
            SetNotes(1_000_000);
            User.SaveAllUserInfo();
            (BigRational, int) Saved() =>
                (
                    OnDisk<BaseInfo>().BankNoteCount,
                    OnDisk<PrisonAreaInfo>().CasinoAreaInfos[(int)PrisonAreaType.Salvaging].AreaLevel
                );

            // Only the area record is refused. BaseInfo with the lowered notes could be written,
            // and that is the half that must be held back.
            Host.Files = new FaultyDisk { FullAt = nameof(PrisonAreaInfo) };
            Areas.UpgradeCasinoArea(
                PrisonAreaType.Salvaging,
                PrisonAreaPromoteType.AreaLevel,
                PrisonItemHoldType.Normol
            );
            Areas.CasinoAreaOnSave();
            var bought = (Notes, User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel);
            Assert.True(bought.Notes < 1_000_000);
            // An unrelated change to BaseInfo, the record that also holds the price. Neither it
            // nor the full save after it may carry the payment to disk alone.
            User.AugmentDiamondCount(1);
            User.SaveAllUserInfo();
            // The files still show the old pair, all the notes and level 1, while memory keeps the
            // purchase.
            Assert.Equal((1_000_000, 1), Saved());
            Assert.Equal(bought, (Notes, User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel));
            // Several saves were refused, but the failure is reported once.
            Assert.Contains(nameof(PrisonAreaInfo), Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();

            // With room again, the next save of anything at all brings the purchase with it.
            Host.Files = new DiskFiles(flushesToDisk: false);
            // Adding a diamond saves by itself, so no full save is called. The count on disk
            // becomes 2, as the diamond refused earlier was still held in memory.
            User.AugmentDiamondCount(1);
            Assert.Equal(bought, Saved());
            Assert.Equal(2, OnDisk<BaseInfo>().DiamondCount);
        });

    /// <summary>A full disk is told by the system's code for it, on Unix and on Windows; every other refusal is not.</summary>
    [Theory]
    [InlineData(28, SaveCause.DiskFull)] // ENOSPC
    [InlineData(122, SaveCause.DiskFull)] // EDQUOT
    [InlineData(unchecked((int)0x80070070), SaveCause.DiskFull)]
    [InlineData(unchecked((int)0x80070027), SaveCause.DiskFull)]
    [InlineData(5, SaveCause.DiskError)] // EIO
    [InlineData(unchecked((int)0x80131620), SaveCause.DiskError)] // an IOException that names no cause
    [InlineData(30, SaveCause.Refused)] // EROFS
    [InlineData(unchecked((int)0x80070020), SaveCause.Refused)] // another program holds the file
    [InlineData(0, SaveCause.Refused)]
    public void ASaveFailureIsToldByWhatTheSystemSaid(int code, SaveCause cause) =>
        Assert.Equal(
            cause,
            SaveTrouble.CauseOf(
                code == 0 ? new UnauthorizedAccessException("Access to the path is denied.") : new IOException("", code)
            )
        );

    /// <summary>
    /// A save that finds every file holding what it would write proves nothing about the disk: only one that wrote says
    /// that saving goes through again.
    /// </summary>
    [Fact]
    public void SavingIsSaidToGoThroughAgainOnlyAfterASaveThatWrote() =>
        Fresh.Run(() =>
        {
            Start();
            // Puts the activity record on disk, so that saving it again later finds nothing to
            // write.
            User.SaveGameActivity(User.GetGameActivityInfo());
            User.SaveAllUserInfo();
            List<string> warnings = [];
            // Collects warnings, because recovery is announced as a warning and not as an error.
            Yardbird.Engine.Log.Written += (text, _, kind) =>
            {
                if (kind == LogKind.Warning)
                    warnings.Add(text);
            };
            bool Recovered() => warnings.Any(warning => warning.Contains("goes through again"));

            Host.Files = new FaultyDisk { FullAt = "" };
            // This save is refused and reported, which leaves the game waiting to announce that
            // saving works again.
            User.AugmentDiamondCount(1);
            Assert.Single(Fresh.Host.Errors);
            Fresh.Host.Errors.Clear();
            // Built again from the files, as after a move that could not be saved: the record of the activity holds
            // what its file holds, and the disk, still full, is not asked to write anything.
            ModelManager.Instance.OnRelease();
            ModelManager.Instance.OnInit();
            User.SaveGameActivity(User.GetGameActivityInfo());
            Assert.False(Recovered(), "A save that wrote nothing was taken for the disk having room again.");

            Host.Files = new DiskFiles(flushesToDisk: false);
            User.AugmentDiamondCount(1);
            Assert.True(Recovered());
            // One and not two: the first diamond never reached the disk and was lost when the
            // models were rebuilt from the files.
            Assert.Equal(1, OnDisk<BaseInfo>().DiamondCount);
        });

    [Fact]
    public void ADefaultStepHoldsNothingBackAndEndsNoOther() =>
        Fresh.Run(() =>
        {
            Start();
            User.SaveAllUserInfo();
            // While the step is open, saves are held back; disposing it writes them.
            using (User.SaveAsOneStep())
            {
                // Disposing a default step must not close the real one around it. If it did, the
                // five diamonds would already be on disk inside the block.
                default(UserModel.Step).Dispose();
                User.AugmentDiamondCount(5);
                Assert.Equal(0, OnDisk<BaseInfo>().DiamondCount);
            }
            Assert.Equal(5, OnDisk<BaseInfo>().DiamondCount);
        });

    [Fact]
    public void AFullSaveWritesOnlyTheRecordsThatChanged() =>
        Fresh.Run(() =>
        {
            Start();
            User.SaveAllUserInfo();
            // Put in after everything has been saved, so a second full save with nothing changed
            // must write no file.
            var disk = new RecordingDisk();
            Host.Files = disk;
            User.SaveAllUserInfo();
            Assert.Empty(disk.Written);

            SetNotes(777);
            User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel = 5;
            // The guide record has not changed in memory, but its file is gone, so it must be
            // written again along with the two changed ones.
            File.Delete(GamePath.Instance.UserInfoPath + Prefix + nameof(GuideInfo));
            User.SaveAllUserInfo();
            // The three records, and the journal that renames them in as one step.
            Assert.Equal(3 + 1, disk.Written.Count);
            Assert.Equal(777, OnDisk<BaseInfo>().BankNoteCount);
            Assert.Equal(5, OnDisk<PrisonAreaInfo>().CasinoAreaInfos[(int)PrisonAreaType.Salvaging].AreaLevel);
            // All fifteen records are back, and the journal has left no file of its own in the
            // folder.
            Assert.Equal(15, SavedTexts().Count);
        });

    [Fact]
    public void ADamagedOrOlderRecordCostsNoOtherRecord() =>
        Fresh.Run(() =>
        {
            // Puts raw bytes in place of a record. The three records are written before Start, so
            // the game meets them on its first load.
            void Write(string record, byte[] bytes) =>
                File.WriteAllBytes(GamePath.Instance.UserInfoPath + Prefix + record, bytes);
            // Encrypts text as the saves do, so these records can be read and differ from current
            // ones only in their content.
            byte[] Sealed(string text) => XXTEAHelper.Encrypt(Encoding.UTF8.GetBytes(text), ConstPath.encryptKey);
            Write("PrisonAreaInfo", [1, 2, 3]);
            // An older shape: the entries have no CasinoType, and only areas 1 and 2 are present.
            Write("WardenInfo", Sealed("""{"ManagerInfos":{1:{"IsBuild":true},2:{"IsBuild":true}}}"""));
            // Leaves out most fields and holds a null where a current save has a dictionary.
            Write("TaskInfo", Sealed("""{"TaskPlan":4,"FiyTime":null}"""));
            Start();

            // Exactly one error is reported, for the unreadable record; the two older shapes load
            // without one.
            Assert.StartsWith($"RwUserInfo Read filePath:{Prefix}PrisonAreaInfo", Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();
            // The lost area record is replaced by a new one, in which area 1 alone would have a
            // desk. Area 2 has one too because the warden record says it is built.
            Assert.Equal([1, 1, 0], User.GetCasinoAreaInfos().Values.Take(3).Select(area => area.ServeCount));
            // Counts a game for area 11 although the loaded record had no list of games; the count
            // must read 1, and a flight time must read 0 in spite of the null.
            User.GasinoGameInit(true, 11);
            Assert.Equal((4, 1, 0), (User.CaleTaskPlan(1), User.CaleCuestNum(11), User.CaleFlyTime(3)));
        });

    [Fact]
    public void AKillNeverRefundsASavedPurchase() =>
        Fresh.Run(() =>
        {
            Start();
            // Two of these save as they buy; the area and house upgrades reach the disk through
            // the OnSave call that follows them. No full save is made, so the check below sees
            // just what the purchase itself wrote.
            Action[] purchases =
            [
                () => Model<SecurityCheckModel>().HireConversion(SecurityCheckAreaType.SecurityCheckArea2),
                () => Model<ManagerModel>().AddManagerItem(PrisonAreaType.Canteen),
                () =>
                {
                    Areas.UpgradeCasinoArea(
                        PrisonAreaType.Salvaging,
                        PrisonAreaPromoteType.AreaLevel,
                        PrisonItemHoldType.Normol
                    );
                    Areas.CasinoAreaOnSave();
                },
                () =>
                {
                    Model<SkookumHouseModel>().UpgradeLevel(SkookumHouseType.SkookumHouseB, PromoteType.ParkUpgrade);
                    Model<SkookumHouseModel>().ParkOnSave();
                },
            ];
            foreach (var buy in purchases)
            {
                // Set anew for each purchase, so that all can be afforded and the price shows as a
                // drop below this amount.
                SetNotes(1_000_000);
                buy();
                Assert.True(Notes < 1_000_000);
                Assert.Equal(Notes, OnDisk<BaseInfo>().BankNoteCount);
            }

            User.SetCardTime(123);
            // Adding a card must also write the card time set just before, though that lies in
            // another record.
            Cards.AddCard(1);
            Assert.Equal(123, OnDisk<BaseInfo>().CardTime);
        });

    [Fact]
    public void AMoveKeepsBelongingsEvenInFlightAndResetsThePrison() =>
        Fresh.Run(() =>
        {
            Start();
            SetNotes(5000);
            Model<ManagerModel>().AddManagerItem(PrisonAreaType.Canteen);
            Cards.AddCard(2);
            Cards.GetCardGroupData(0, PatrolAreaType.Canteen);
            Cards.SetCardGroupData(0, PatrolAreaType.Canteen, 2);
            Cards.UpdateAllAreaCardEarningsAddition(false);
            // No Land comes before Rebuild, so the move itself must make sure that these diamonds
            // are not lost.
            GetMoneyFeature.AugmentDiamondCount(12);
            User.SetSafetyNowValue(5);
            Wait(minutes: 180);
            Rebuild();
            Land();

            // Eleven files, where a full save leaves fifteen.
            Assert.Equal(11, SavedTexts().Count);
            // Notes start over at 100, neither the 5000 from before nor a new player's 300, while
            // the 12 diamonds are kept. One area is open and safety is full again.
            Assert.Equal((100, 12, 1, 100f), ((int)Notes, Diamonds, User.GetAreaOpenNum(), User.GetSafetyNowValue()));
            // The card stays in the bag but no longer belongs to an area, its group slot is empty,
            // and its share of the earnings is back to 0.
            Assert.Equal(PatrolAreaType.None, Cards.GetBag()[2].belongArea);
            Assert.Equal(CardModel.EmptySlot, Cards.GetCardGroupData(0, PatrolAreaType.Canteen));
            Assert.Equal(
                0,
                ConversionPrisonArea.GetAreaCardEarningsRate(PrisonAreaType.Canteen, CardEarningsType.CardOnlineType)
            );
        });

    [Fact]
    public void AMoveThatCannotWriteOneRecordWritesNoneOfTheOthers() =>
        Fresh.Run(() =>
        {
            Start();
            GetMoneyFeature.AugmentDiamondCount(12);
            User.SaveAllUserInfo();
            var bag = GamePath.Instance.UserInfoPath + typeof(CardBagInfo).FullName;
            // With the file gone, any write of the card bag during the refused move would bring it
            // back and be noticed.
            File.Delete(bag);

            Host.Files = new FaultyDisk { FullAt = nameof(BaseInfo) };
            Rebuild();
            // The move is one step: untaken, it leaves every file, and the prison's own records, as they were.
            Assert.Equal(12, OnDisk<BaseInfo>().DiamondCount);
            Assert.False(File.Exists(bag));
            // The fifteen from the full save less the deleted card bag, so the move neither added
            // nor removed a file.
            Assert.Equal(14, SavedTexts().Count);
            Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories));
            Assert.All(Fresh.Host.Errors, error => Assert.Contains(nameof(BaseInfo), error));
            Fresh.Host.Errors.Clear();
        });
}
