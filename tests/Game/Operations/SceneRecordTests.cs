/*
 * Checks that a scene is saved when the game quits and rebuilt at the next launch. RwGameRecord
 * writes and reads the record, and LaunchReconnectCenter turns it back into prisoners, desk and
 * gate times and occupied cells. Most tests save a handmade record, call OnStart and then wait for
 * the two events that mark the stages: ReadOfflineRecordComplete, then
 * ReadRecordToShowOfflineView. The record has to be on disk before OnStart, which takes the file
 * away.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class SceneRecordTests
{
    private const PrisonAreaType Mining = PrisonAreaType.Mining;
    private const SecurityCheckAreaType Gate = SecurityCheckAreaType.SecurityCheckArea1;

    private static string FilePath => GamePath.Instance.UserDataPath + "GameRecord.txt";
    /// <summary>
    /// Builds a new record at each use, so no two entries share an instance.
    /// </summary>
    private static EntityBaseRecord Inmate => new(EntityType.PrisonInmatesEntity, SkookumHouseType.SkookumHouseB);
    private static int OccupiedCells => Cells.Rooms.Count(room => room.IsOccupation);

    /// <summary>
    /// The absence is rounded to whole seconds, and a row covers times above its lower limit up to
    /// and including its upper one. So 60,400 ms becomes 60 s, misses the first row and gives 30 %
    /// of 7, or 2. At 120 s the first row still applies: half of 7 is 3.5, which becomes 4, while
    /// half of 5 is 2.5, which becomes 2.
    /// </summary>
    [Theory]
    [InlineData(7, 10_000, 2)] // No row fits: 30 %.
    [InlineData(7, 60_400, 2)] // Rounds to the lower limit, which is outside the row.
    [InlineData(5, 120_000, 2)] // Halves go to the even number.
    [InlineData(7, 120_000, 4)]
    [InlineData(10, 9e9, 1)] // An upper limit of 0 is open.
    [InlineData(10, -5_000, 3)] // The clock was set back.
    public void FewerPrisonersRemainAfterALongerAbsence(int others, double millisecondsAway, int remaining)
    {
        std_reserveEntityProportion_data[] table =
        [
            new()
            {
                LowerLimitSec = 60,
                UpperLimitSec = 120,
                Proportion = 50,
            },
            new() { LowerLimitSec = 120, Proportion = 10 },
        ];
        Assert.Equal(remaining, LaunchReconnectCenter.CountRemaining(others, millisecondsAway, table));
    }

    [Fact]
    public void TheFileIsEncryptedJsonWithNumbersForKinds() =>
        Fresh.Run(() =>
        {
            // Pins the stored format: property names, their order, enum numbers and a written
            // null. A change to any of them would affect records that players already have on
            // disk.
            RwGameRecord.OnSave(
                new(
                    1,
                    3,
                    1500.5,
                    [new(Inmate, Gate)],
                    [new(Inmate, Mining, 2, [Mining])],
                    null,
                    [new(Mining, 2, 101, 900)]
                )
            );
            Assert.Equal(
                """
                {"OtherEntityCount":1,"AllEntityCount":3,"OffLineTime":1500.5,
                "SecurityCheckEntitys":[{"EntityBaseRecord":{"EntityType":0,"SkookumHouseType":2},"SecurityCheckAreaType":1}],
                "PrisonAreaEntitys":[{"EntityBaseRecord":{"EntityType":0,"SkookumHouseType":2},"PrisonAreaType":11,
                "PrisonAreaDeskIndex":2,"IgnoreInLineTypes":[11]}],"SecurityCheckInfos":null,"PrisonAreaInfos":
                [{"PrisonAreaType":11,"CasinoAreaDeskIndex":2,"DeskStartCountDownTime":101,"DeskMaxCountDownTime":900}]}
                """.ReplaceLineEndings(""),
                System.Text.Encoding.UTF8.GetString(
                    XXTEAHelper.Decrypt(File.ReadAllBytes(FilePath), ConstPath.encryptKey)
                )
            );

            // Fields absent from the JSON must come back as defaults, so an incomplete record can
            // still be read.
            File.WriteAllBytes(
                FilePath,
                XXTEAHelper.Encrypt("""{"AllEntityCount":2}"""u8.ToArray(), ConstPath.encryptKey)
            );
            Assert.Equal(new GameRecordData(AllEntityCount: 2), RwGameRecord.OnRead());
        });

    [Fact]
    public void ACorruptRecordLogsOneLineAndGivesAnEmptyPrison() =>
        InPrison(() =>
        {
            File.WriteAllText(FilePath, "not a record at all!");
            var (read, shown) = (Hear(ReadOfflineRecordComplete), Hear(ReadRecordToShowOfflineView));
            LaunchReconnectCenter.Instance.OnStart();
            // Checked without any wait: reading is reported during OnStart itself, even when it
            // fails. The view follows about one second later; Until returns the time it took, and
            // 0.1 is the tolerance.
            Assert.Single(read);
            Assert.Equal(1, Until(() => shown.Count == 1), 0.1);

            Assert.Contains("RwGameRecord Read filePath:GameRecord.txt erroInfo:", Assert.Single(Fresh.Host.Errors));
            Fresh.Host.Errors.Clear();
            Assert.False(File.Exists(FilePath));
            Assert.Empty(All<PrisonerEntity>());
        });

    [Fact]
    public void PrisonersReturnToTheirDeskAndLineAndAnEarlyQuitLosesNothing() =>
        InPrison(() =>
        {
            Build(Mining, desks: 2);
            RwGameRecord.OnSave(
                new(
                    0,
                    2,
                    TimeManager.GetNowTime(),
                    [new(Inmate, Gate)],
                    [new(Inmate, Mining, 2, [Mining])],
                    [new(Gate, 2000, 0)],
                    [new(Mining, 2, 7_000_000, 0)]
                )
            );
            var written = File.ReadAllBytes(FilePath);
            LaunchReconnectCenter.Instance.OnStart();
            Assert.False(File.Exists(FilePath));
            // Quitting before the prisoners are back must write the same bytes again, since
            // OnStart has already removed the file and the scene is still empty.
            Send(GameQuit);
            Assert.Equal(written, File.ReadAllBytes(FilePath));

            Wait(3);
            Prisoner();
            Send(GameQuit);
            var record = RwGameRecord.OnRead();
            Assert.NotNull(record);
            // Two restored prisoners and the new one make three; the new one is at neither a gate
            // nor a desk and counts as other.
            Assert.Equal((1, 3), (record.OtherEntityCount, record.AllEntityCount));
            Assert.Equal(Gate, Assert.Single(record.SecurityCheckEntitys ?? []).SecurityCheckAreaType);
            Assert.True(
                record.PrisonAreaEntitys
                    is [{ PrisonAreaType: Mining, PrisonAreaDeskIndex: 2, IgnoreInLineTypes: [Mining] }]
            );
            // Both clocks go on from their saved values. Of the three seconds waited, between one
            // and two are added, because the clocks do not run until the scene is back.
            Assert.InRange(Assert.Single(record.SecurityCheckInfos ?? []).StartCountDownTime, 3000, 4000);
            Assert.InRange(Assert.Single(record.PrisonAreaInfos ?? []).DeskStartCountDownTime, 7_001_000, 7_002_000);
        });

    [Fact]
    public void PrisonersReturnEvenWhenTheirDeskOrGateIsGoneOrAScreenFails() =>
        InPrison(() =>
        {
            // Three entries that cannot be restored as written: a gate not in use, an entry with
            // no base record, and a desk in an area that was not built. Two prisoners return, as
            // the entry without a base record yields none.
            RwGameRecord.OnSave(
                new(
                    0,
                    3,
                    0,
                    [new(Inmate, SecurityCheckAreaType.SecurityCheckArea8), new(null, Gate)],
                    [new(Inmate, Mining, 5, null)]
                )
            );
            LaunchReconnectCenter.Instance.OnStart();
            // A listener that throws must cost one logged error and not stop the prisoners from
            // being restored.
            MsgDispatcher.AddEventListener(ReadRecordToShowOfflineView, _ => throw new IOException("No screen."));
            Wait(1.5);
            Assert.Equal(1, Fresh.Host.Errors.RemoveAll(error => error.Contains("No screen.")));
            Assert.Equal(2, All<RecordPrisonerEntity>().Count);
            // The lower bound rules out the origin, where an entity without a proper place would
            // stand.
            Assert.All(All<RecordPrisonerEntity>(), prisoner => Assert.InRange(prisoner.EntityPos.Length(), 1, 300));
            Assert.DoesNotContain(All<RecordPrisonerEntity>(), prisoner => prisoner.IsDirectLineSecurityCheck);
            // With no desk or gate to go back to, at least one of them must head for a cell.
            Until(() =>
                All<RecordPrisonerEntity>()
                    .Exists(prisoner => prisoner.EntityNowAction == EntityActionDefine.sleepToSkookumHouse)
            );
        });

    [Fact]
    public void ARestoredWorkerHurtAtItsDeskStopsWaitingForItsJob() =>
        InPrison(() =>
        {
            Build(Mining);
            RwGameRecord.OnSave(new(0, 1, TimeManager.GetNowTime(), PrisonAreaEntitys: [new(Inmate, Mining, 1, null)]));
            LaunchReconnectCenter.Instance.OnStart();
            Until(() => All<RecordPrisonerEntity>() is [{ WorkState: EntityInWorkState.DoingWork }]);
            var worker = Assert.Single(All<RecordPrisonerEntity>());
            Assert.Equal(EntityActionDefine.recordMoveToPrisonGaming, worker.EntityNowAction);
            // Counted while the worker is at its desk, so the wait for the end of its job is
            // included. After the injury there must be one running listener fewer, and zero in the
            // second count.
            var waiting = StepListeners.Count();

            PunishCenter.Instance.PushOenPrisoner(PunishType.Treatment, worker);
            Wait(1);
            Assert.Equal((waiting.Running - 1, 0), StepListeners.Count());
        });

    [Fact]
    public void AfterALongAbsenceTheRollIsCalledAndItsFiguresTakeNoCell()
    {
        // Both runs use this folder, so the second finds what the first saved. Its clock is three
        // hours ahead, which makes the absence long.
        using var folder = new TempFolder();
        InPrison(
            folder.Path,
            TimeSpan.Zero,
            () =>
            {
                RwGameRecord.OnSave(new(10, 10, TimeManager.GetNowTime()));
                User.SaveAllUserInfo();
            }
        );
        InPrison(folder.Path, TimeSpan.FromHours(3), TheRollIsCalled);
    }

    private static void TheRollIsCalled()
    {
        // Subscribed before OnStart, because events may be raised while it runs.
        var (called, read, shown) = (
            Hear(OffLineRecord_CallTheRollStart),
            Hear(ReadOfflineRecordComplete),
            Hear(ReadRecordToShowOfflineView)
        );
        var speeches = Hear(LogicEvent.Logic_ShowScreenDialog);
        LaunchReconnectCenter.Instance.OnStart();
        // Taken right after OnStart, when the cells are already reserved but no prisoner entity
        // exists yet. It is the base for the comparison at the end.
        var rebuilt = OccupiedCells;
        Assert.InRange(rebuilt, 1, 9);

        Assert.Equal(2, Until(() => read.Count == 1), 0.1);
        // The roll is called for the ten prisoners recorded, not for the smaller number who
        // remain.
        Assert.Equal([10], Assert.Single(called));
        Assert.Empty(All<PrisonerEntity>());
        Assert.Equal(6, Until(() => shown.Count == 1), 0.1);
        Assert.Single(speeches, args => args is [CallTheRollPoliceEntity, string and not ""]);
        // The number of occupied cells is unchanged since OnStart, so the figures shown during the
        // roll call took none.
        Assert.Equal((rebuilt, rebuilt), (All<PrisonerEntity>().Count, OccupiedCells));
    }
}
