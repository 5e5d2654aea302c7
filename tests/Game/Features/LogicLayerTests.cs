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
    private static UserModel User => ModelManager.GetModel<UserModel>();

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
        };

    /// <summary>With money and diamonds to spare, a request that lacks its arguments buys nothing and breaks nothing.</summary>
    [Theory]
    [MemberData(nameof(ShortRequests))]
    public void ARequestWithoutItsArgumentsChangesNothing(string key, object?[]? args) =>
        Fresh.Run(() =>
        {
            Start(mainScreens: true);
            User.AugmentBankNote(BigRational.Parse("1e30"));
            User.AugmentDiamondCount(100_000);
            var before = Holdings();
            SendMessage(key, args!);
            Fresh.Host.Run(2);
            Assert.Equal(before, Holdings());
        });

    /// <summary>
    /// A move to the next prison stops and starts the layer again: afterwards a request still buys one step, a purchase
    /// is granted once, and Escape closes one window.
    /// </summary>
    [Fact]
    public void AfterTheLayerRestartsEachRequestIsHeardOnce() =>
        Fresh.Run(() =>
        {
            Start(mainScreens: true);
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
