/*
 * Checks how cells are handed out, freed and added as a block grows. The test bodies run inside
 * InPrison, where the prison starts with twelve cells, six of them in block A. They act on it
 * through Cells or through Send, then compare counts, owners and doors.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class CellBlockTests
{
    private const SkookumHouseType A = SkookumHouseType.SkookumHouseA;

    /// <summary>
    /// Queried afresh at each use, so it reflects growth that happened since the last look.
    /// </summary>
    private static List<SkookumRoom> BlockA => [.. Cells.Rooms.Where(room => room.SkookumHouseType == A)];

    [Fact]
    public void EveryCellIsHandedOutOnceHoweverOftenItIsFreed() =>
        InPrison(() =>
        {
            var owners = Prisoners(13);
            Assert.Equal(12, owners[..12].Select(owner => owner.Cell).OfType<SkookumRoom>().Distinct().Count());
            Assert.Null(owners[12].Cell);

            owners[0].GetSkookumHouseType(out var block, out var cell);
            // Freeing the same cell twice, or cell 0, must not add a second free cell. The next
            // prisoner then gets this very cell and the prison is full again.
            Cells.UnOccupationOneHouse(block, cell);
            Cells.UnOccupationOneHouse(block, cell);
            Cells.UnOccupationOneHouse(block, 0);
            Assert.Equal(1, Cells.GetUnOccupationHouseCount());
            Assert.Equal(cell, Prisoner().Cell?.Guid);
            Assert.True(Cells.IsAllFull());
        });

    [Fact]
    public void ABlockGrowsUpThenDownAndKeepsItsOwners() =>
        InPrison(() =>
        {
            var moves = Hear(SkookumRooms_PrisonHouseAreaChange);
            var owned = Cells.OccupationOneGuideHouse(A);

            Send(SkookumRooms_UpPrisonHouse, A, 24);
            Send(SkookumRooms_UpPrisonHouse, A, 36);
            Assert.Single(moves);
            Assert.Equal([owned], BlockA.Where(room => room.IsOccupation));
            // Block A now has 36 rooms, one of them owned, which leaves 35; the other six are the
            // cells outside it.
            Assert.Equal(35 + 6, Cells.GetUnOccupationHouseCount());
            Assert.Equal(
                [.. PrisonHouse2DoorType.PrisonHouse2DoorTypeA, .. Enumerable.Repeat(PrisonDoorType.None, 12)],
                BlockA.Select(room => room.PrisonDoorType)
            );
            Assert.Equal(25, BlockA.DistinctBy(room => room.GetSleepPoint()).Count());

            Wait(0.1);
            List<SkookumRoom> opened = [];
            BlockA.ForEach(room => room.OpenTheDoor(() => opened.Add(room)));
            Wait(1.5);
            Assert.Equal(BlockA[..24].ToHashSet(), opened.ToHashSet());
        });

    [Fact]
    public void ACountWithoutALayoutIsRefused() =>
        InPrison(() =>
        {
            Send(SkookumRooms_UpPrisonHouse, A, 0);
            Send(SkookumRooms_UpPrisonHouse, A, 8);
            Assert.Equal(6, BlockA.Count);
            Assert.Equal(2, Fresh.Host.Errors.RemoveAll(error => error.Contains("no layout")));
        });
}
