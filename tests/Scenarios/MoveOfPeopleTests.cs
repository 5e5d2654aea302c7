using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>The prisoners of a prison that a move leaves, when the disk fails or the program is killed in its step.</summary>
public sealed class MoveOfPeopleTests
{
    /// <summary>
    /// The move's own step fails after everything else was saved: the old prison comes back with every prisoner at the
    /// desk and in the line where the move found them, and the next save holds them. A move that then goes through
    /// brings none of them into the next prison.
    /// </summary>
    [Fact]
    public void AMoveWhoseStepFailsKeepsThePrisonersWhereTheyWereAndAMadeOneTakesNone()
    {
        using var folder = Staged("mid");
        Fresh.Run(
            folder.Path,
            () =>
            {
                var user = InThePrisonWithTheMoveAfforded();
                Assert.True(
                    Fresh.Host.RunUntil(() => Places(PrisonSnapshot.Take()) is ({ Count: > 0 }, { Count: > 0 }), 90),
                    "Nobody took a desk or stood in a line."
                );
                var before = PrisonSnapshot.Take();
                var (balance, belongings) = (user.GetBankNoteCount(), Belongings(user));
                var (here, next) = (user.GetPlaceTransferNum(false), (PlaceTransferType)user.GetPlaceTransferNum(true));
                Host.Files = new FaultyDisk { FullAt = nameof(NewPrisonInfo) };
                MsgDispatcher.SendMessage(Logic_PlaceTransfer, next);

                Assert.True(
                    Fresh.Host.RunUntil(() => Rebuilt() > 0, withinSeconds: 30),
                    $"The old prison came back without its {before.AllEntityCount} prisoners."
                );
                Assert.Equal(here, ModelManager.GetModel<UserModel>().GetPlaceTransferNum(isNext: false));
                Assert.Equal(before.AllEntityCount, Rebuilt());
                // The price is not paid, and the cards' groups, the diamonds and the studio are as play held them.
                var kept = ModelManager.GetModel<UserModel>().GetBankNoteCount();
                Assert.True(kept >= balance, $"The balance was {balance} as the move began, and is {kept}.");
                Assert.Equal(belongings, Belongings(ModelManager.GetModel<UserModel>()));
                // Those who sat at a desk or stood in a line take their place again as they are let in.
                var (desks, lines) = Places(before);
                Assert.True(
                    Fresh.Host.RunUntil(
                        () =>
                            Places(PrisonSnapshot.Take()) is var now
                            && Missing(desks, now.Desks) + Missing(lines, now.Lines) == 0,
                        withinSeconds: 5
                    ),
                    $"Of {desks.Count} at desks and {lines.Count} in lines, some are not at their places."
                );
                Fresh.Host.Errors.Clear();

                Host.Files = new DiskFiles(flushesToDisk: false);
                GameSave.Everything(SaveMoment.InPlay);
                Assert.InRange(RwGameRecord.OnRead()?.AllEntityCount ?? 0, before.AllEntityCount, int.MaxValue);

                MsgDispatcher.SendMessage(Logic_PlaceTransfer, next);
                Assert.True(
                    Fresh.Host.RunUntil(
                        () => ModelManager.GetModel<UserModel>().GetPlaceTransferNum(isNext: false) == (int)next,
                        withinSeconds: 30
                    ),
                    "The move did not happen on a sound disk."
                );
                Fresh.Host.Run(3);
                Assert.Equal(0, Rebuilt());
                Assert.Null(RwGameRecord.OnRead());
            }
        );
    }

    /// <summary>
    /// Killed in the move's step, the program leaves the scene record with the prison it belongs to: the old prison's
    /// people stay with the old prison until the step is in, and never reach the next.
    /// </summary>
    [Theory]
    [InlineData("SaveStep", 5)] // At the journal's write: the step is not in.
    [InlineData("GameRecord", 6)] // At the first change of the scene record, which is the step's own.
    public void AMoveKilledInItsStepLeavesThePrisonersWithTheirPrison(string killedAt, int prison)
    {
        using var folder = Staged("mid");
        Fresh.Run(
            folder.Path,
            () =>
            {
                var user = InThePrisonWithTheMoveAfforded();
                Fresh.Host.RunUntil(() => user.IsStepOpen is false && Rebuilt() > 0, withinSeconds: 10);
                // Everything is on the disk, so that the move's first save has nothing to write.
                GameSave.Everything(SaveMoment.InPlay);
                Keep($"{RwGameRecord.OnRead()?.AllEntityCount}");
                Host.Files = new KilledAt(killedAt);
                MsgDispatcher.SendMessage(Logic_PlaceTransfer, (PlaceTransferType)user.GetPlaceTransferNum(true));
                Fresh.Host.Errors.Clear();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                // Reading finishes the journal that the kill left, as a start does.
                var record = RwGameRecord.OnRead();
                Assert.Equal(prison, RwUserInfo.Read<NewPrisonInfo>()!.PresentType);
                Assert.Equal(prison == 5 ? int.Parse(Kept) : null, record?.AllEntityCount);
            }
        );
    }

    private static UserModel InThePrisonWithTheMoveAfforded()
    {
        ReachThePrison();
        var user = ModelManager.GetModel<UserModel>();
        user.AugmentBankNote(BigRational.Parse("1e30"));
        return user;
    }

    private static string Belongings(UserModel user) =>
        $"{user.GetDiamondCount()} {user.GetGoodsLevel(GoodsType.PrisonEarningsRate)} "
        + System.Text.Json.JsonSerializer.Serialize(user.GetCardGroupInfo());

    private static int Rebuilt() =>
        EntityManager.Instance.Inmates().Count(prisoner => prisoner is RecordPrisonerEntity);

    /// <summary>The desks and the gates' lines that the prisoners of the record hold.</summary>
    private static (List<(PrisonAreaType, int)> Desks, List<SecurityCheckAreaType> Lines) Places(
        GameRecordData record
    ) =>
        (
            [.. (record.PrisonAreaEntitys ?? []).Select(row => (row.PrisonAreaType, row.PrisonAreaDeskIndex))],
            [.. (record.SecurityCheckEntitys ?? []).Select(row => row.SecurityCheckAreaType)]
        );

    /// <summary>How many of the places are not held now, each counted as often as it was held.</summary>
    private static int Missing<T>(List<T> before, List<T> now)
        where T : notnull =>
        before
            .CountBy(place => place)
            .Sum(held => Math.Max(0, held.Value - now.Count(place => place.Equals(held.Key))));

    /// <summary>
    /// The disk of a program killed at the first write, rename or deletion of a path that holds the fragment: that
    /// change and every later one never reach the disk.
    /// </summary>
    private sealed class KilledAt(string fragment) : DiskFiles(flushesToDisk: false)
    {
        private bool m_Killed;

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Survive(path);
            base.Write(path, bytes);
        }

        public override void Move(string from, string to)
        {
            Survive(from, to);
            base.Move(from, to);
        }

        public override void Copy(string from, string to)
        {
            Survive(from, to);
            base.Copy(from, to);
        }

        public override void Delete(string path)
        {
            if (!FileExists(path))
                return;
            Survive(path);
            base.Delete(path);
        }

        public override void MoveFolder(string from, string to)
        {
            Survive(from, to);
            base.MoveFolder(from, to);
        }

        private void Survive(params string[] paths)
        {
            m_Killed |= paths.Any(path => path.Contains(fragment));
            if (m_Killed)
                throw new IOException("The program was killed.");
        }
    }
}
