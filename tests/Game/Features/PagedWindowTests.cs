using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Features;

/// <summary>The windows that slide two pages past each other: the areas and the cell blocks.</summary>
public class PagedWindowTests
{
    private static bool Shows(string path) => World.Find(path)?.IsActiveInWorld == true;

    /// <summary>The page in the middle of the window, which the refreshes and the purchases are for.</summary>
    private static string Shown(string window) =>
        new[] { "0", "1" }.Single(page =>
            Node($"{window}/bg/pageCenter#go/grid#go/{page}").Rectangle!.AnchoredPosition.X == 0
        );

    [Fact]
    public void CellBlockBOpensWithOnlyTheWayBackAndPagesToBlockA() =>
        OnMainScreens(() =>
        {
            SkookumHouseCtrl.Instance.OpenSkookumHouseBView();
            Fresh.Host.Step(3);
            const string Window = "SkookumHouseView";
            Assert.Equal(Localization.Get(MultiLanguageDefine.IDS_COMMON_10), Text($"{Window}/bg/topLayer/title#text"));
            Assert.True(Shows($"{Window}/bg/bottom/left#btn"));
            Assert.False(Shows($"{Window}/bg/bottom/right#btn"));

            // The arrow hides as the slide starts: the second tap falls where it was.
            var left = Middle(Node($"{Window}/bg/bottom/left#btn"));
            Fresh.Host.Click(left);
            Fresh.Host.Click(left);
            Fresh.Host.Run(1);
            Assert.Equal(SkookumHouseType.SkookumHouseA, ModelManager.GetModel<SkookumHouseModel>().NowParkType);
            Assert.Equal(Localization.Get(MultiLanguageDefine.IDS_COMMON_1), Text($"{Window}/bg/topLayer/title#text"));
            Assert.False(Shows($"{Window}/bg/bottom/left#btn"));
            Assert.True(Shows($"{Window}/bg/bottom/right#btn"));
            var page = $"{Window}/bg/pageCenter#go/grid#go/{Shown(Window)}";
            Assert.Equal(Localization.Get(MultiLanguageDefine.IDS_COMMON_3), Text($"{page}/info/bg/parkname#text"));
            Assert.Equal(
                $"{ModelManager.GetModel<UserModel>().GetParkInfo().ParkLevel}",
                Text($"{page}/info/bg/lvdesc/level#text")
            );
        });

    /// <summary>
    /// A second arrow tap within a slide is lost, the area that arrives is the one shown and upgraded, and an upgrade
    /// during the slide lands on the arriving page.
    /// </summary>
    [Fact]
    public void TheAreaPagerMovesOnePageATapAndRefreshesTheArrivingPage() =>
        OnMainScreens(() =>
        {
            var user = ModelManager.GetModel<UserModel>();
            user.AugmentBankNote(BigRational.Parse("1e30"));
            foreach (var area in new[] { PrisonAreaType.Canteen, PrisonAreaType.Mariculture })
                SendMessage(Logic_BuildManagerOffice, area);
            const string Window = "PrisonAreaView";
            PrisonAreaCtrl.Instance.OpenCasinoAreaView(PrisonAreaType.Salvaging);
            Fresh.Host.Step(3);
            Assert.False(Shows($"{Window}/bg/bottom/left#btn"));

            var right = Middle(Node($"{Window}/bg/bottom/right#btn"));
            Fresh.Host.Click(right);
            Fresh.Host.Step(2);
            SendMessage(
                Logic_CasinoAreaUpgrade,
                PrisonAreaType.Canteen,
                PrisonAreaPromoteType.AreaLevel,
                PrisonItemHoldType.Normol
            );
            Fresh.Host.Click(right);
            Fresh.Host.Run(1);
            Assert.Equal(PrisonAreaType.Canteen, ModelManager.GetModel<PrisonAreaModel>().NowPrisonAreaType);
            Assert.True(Shows($"{Window}/bg/bottom/left#btn"));
            var page = $"{Window}/bg/pageCenter#go/grid#go/{Shown(Window)}";
            Assert.Equal(
                $"{user.GetCasinoAreaInfo(PrisonAreaType.Canteen)!.AreaLevel}",
                Text($"{page}/info/bg/lvdesc/level#text")
            );
        });
}
