using Yardbird.Engine.Services;
using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Features;

/// <summary>The layer between the screens and the models, with the screens of a new player's game.</summary>
public class LogicLayerTests
{
    /// <summary>What a request could change: any difference is a purchase.</summary>
    private static string Holdings()
    {
        var cells = User.GetParkInfo();
        return string.Join(
            " ",
            User.GetBankNoteCount(),
            User.GetDiamondCount(),
            User.GetPlaceTransferNum(isNext: false),
            string.Join(",", PrisonAreas.All.Select(area => User.GetCasinoAreaInfo(area)?.AreaLevel ?? -1)),
            string.Join(",", PrisonAreas.All.Select(area => User.GetCasinoAreaInfo(area)?.ServeCount ?? -1)),
            string.Join(",", User.GetConversionchipData().Values.Select(gate => gate.Level)),
            $"{cells.ParkLevel},{cells.ParkAdLevel},{cells.ShipLevel},{cells.ShipAdLevel}",
            string.Join(",", Enum.GetValues<GoodsType>().Select(User.GetGoodsLevel))
        );
    }

    public static TheoryData<string, object?[]?> ShortRequests =>
        new()
        {
            { Logic_CasinoAreaUpgrade, [PrisonAreaType.Salvaging, PrisonAreaPromoteType.AreaLevel] },
            { Logic_ConversionUp, [] },
            { Logic_HireConversion, null },
            { Logic_UpgradePark, [SkookumHouseType.SkookumHouseA] },
            { Logic_StudioUpgrade, [GoodsType.DoubleEarningsTimer] },
            { Logic_BuildManagerOffice, [] },
            { Logic_PlaceTransfer, null },
            { Logic_GetTaskReward, [0] },
            { Logic_AddAugmentBankNote, [(offlineGainType)9] },
            { Logic_ShopBuy, [] },
            { Logic_GetFundReward, null },
            { GlobalBuff_DiaClick, [] },
            // Complete, but for what is already there.
            { Logic_BuildManagerOffice, [PrisonAreaType.Salvaging] },
            { Logic_HireConversion, [1] },
            // A second desk waits for level 10, whatever the balance.
            {
                Logic_CasinoAreaUpgrade,
                [PrisonAreaType.Salvaging, PrisonAreaPromoteType.ServeCount, PrisonItemHoldType.Normol]
            },
        };

    /// <summary>
    /// With money and diamonds to spare, a request that lacks its arguments, or asks for what the player has, buys
    /// nothing and breaks nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShortRequests))]
    public void ARequestWithoutItsArgumentsChangesNothing(string key, object?[]? args) =>
        OnMainScreens(() =>
        {
            User.AugmentBankNote(BigRational.Parse("1e30"));
            User.AugmentDiamondCount(100_000);
            var before = Holdings();
            SendMessage(key, args!);
            Fresh.Host.Run(2);
            Assert.Equal(before, Holdings());
        });

    /// <summary>The move plays its curtain even when refused, but never two at once; one that has ended can play again.</summary>
    [Fact]
    public void TheMovesCurtainPlaysOnceAtATime() =>
        OnMainScreens(() =>
        {
            User.ReduceBankNote(User.GetBankNoteCount());
            var ended = Overhear(EffectPlayComplete);
            int Curtains() => ended.Count(args => args is [int id, ..] && id > 0);
            SendMessage(Logic_PlaceTransfer, PlaceTransferType.ShadePrison);
            SendMessage(EffectPlayComplete, -1);
            SendMessage(Logic_PlaceTransfer, PlaceTransferType.ShadePrison);
            Fresh.Host.Run(10);
            Assert.Equal(1, Curtains());
            Assert.Equal(1, User.GetPlaceTransferNum(isNext: false));

            SendMessage(Logic_PlaceTransfer, PlaceTransferType.ShadePrison);
            Fresh.Host.Run(10);
            Assert.Equal(2, Curtains());
        });

    /// <summary>
    /// A move to the next prison stops and starts the layer again: afterwards a request still buys one step, a purchase
    /// is granted once, and Escape closes one window.
    /// </summary>
    [Fact]
    public void AfterTheLayerRestartsEachRequestIsHeardOnce() =>
        OnMainScreens(() =>
        {
            PurchaserManager.Instance.InitPurchasing();
            Fresh.Host.Step(2);
            LogicManager.OnDispose();
            LogicManager.OnInit();
            User.AugmentBankNote(BigRational.Parse("1e30"));

            var salvaging = User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel;
            var refreshes = Overhear(Logic_CasinoAreaRefreshPage);
            SendMessage(
                Logic_CasinoAreaUpgrade,
                PrisonAreaType.Salvaging,
                PrisonAreaPromoteType.AreaLevel,
                PrisonItemHoldType.Normol
            );
            Assert.Equal(salvaging + 1, User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel);
            Assert.Single(refreshes);

            if (User.CheckDoorCount() == 0)
                SendMessage(Logic_HireConversion, 1);
            var gate = User.GetConversionchipData().Values.First().Level;
            SendMessage(Logic_ConversionUp, SecurityCheckAreaType.SecurityCheckArea1);
            Assert.Equal(gate + 1, User.GetConversionchipData().Values.First().Level);

            var wardens = Overhear(Logic_BuyManager);
            PurchaserManager.Instance.BuyProduct(ProductDefine.productKey_warden_1);
            Fresh.Host.Step(3);
            Assert.Single(wardens);

            OpenBlank("First");
            OpenBlank("Second");
            Fresh.Host.Step(2);
            var open = OpenNames.Length;
            Fresh.Host.Press(Key.Escape);
            Fresh.Host.Step(2);
            Assert.Equal(open - 1, OpenNames.Length);
        });
}
