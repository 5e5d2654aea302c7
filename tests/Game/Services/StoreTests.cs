using Yardbird.Engine.Services;

namespace Yardbird.Tests.Services;

public class StoreTests
{
    [Fact]
    public void EveryPurchaseThatStartsEndsExactlyOnce() =>
        Fresh.Run(() =>
        {
            var (store, purchaser) = ((StoreStandIn)Host.Store, PurchaserManager.Instance);
            List<string> diary = [];
            purchaser.OnPurchaseSucceedCall += diary.Add;
            purchaser.OnPurchaseFailedCall += (id, reason) => diary.Add($"{id} {(PurchaseFailure)reason}");
            store.Withdrawn.Add("gate_1");
            purchaser.InitPurchasing();

            // No frame has passed since InitPurchasing, so this purchase gets no callback. Neither
            // does an unknown or a withdrawn product.
            Buy("dollars_1");
            Buy("unknown", "gate_1");
            Assert.Empty(diary);
            Buy("dollars_6", "warden_1");
            Buy("dollars_6");
            store.Presenter = (_, answer) => answer(false);
            Buy("welfare_1");
            Assert.Equal(["dollars_6", "warden_1 AnotherUnderWay", "dollars_6", "welfare_1 Cancelled"], diary);

            // The ids go out in one frame, so the second meets the first still under way. The
            // three frames then let the purchase end.
            void Buy(params string[] ids)
            {
                Array.ForEach(ids, purchaser.BuyProduct);
                Fresh.Host.Step(3);
            }
        });

    [Fact]
    public void APurchaseThatNobodyHeardOfWaitsForAllTheSubscribers() =>
        Fresh.Run(() =>
        {
            var purchaser = PurchaserManager.Instance;
            purchaser.InitPurchasing();
            Fresh.Host.Step();
            purchaser.BuyProduct("warden_1");
            Fresh.Host.Run(1);

            List<string> diary = [];
            // Both subscribe before the next frame. If the waiting purchase were handed over on
            // the first subscription, the second would miss it.
            purchaser.OnPurchaseSucceedCall += id => diary.Add($"shop {id}");
            purchaser.OnPurchaseSucceedCall += id => diary.Add($"warden {id}");
            Fresh.Host.Run(1);
            Assert.Equal(["shop warden_1", "warden warden_1"], diary);
        });

    [Fact]
    public void TheNativeSidesAnswerOfAFailureIsReadOrSetAside() =>
        Fresh.Run(() =>
        {
            var bridge = new SceneObject().Add<IOSPurchaserBehaviour>();
            List<string> failures = [];
            bridge.Failed = (id, code) => failures.Add($"{id} {(ProductIOSErrorCode)code}");
            // Only a list of an id and a number is passed on, with 2 read as Cancelled. The other
            // five must neither call Failed nor throw, as an exception would end the test.
            foreach (var answer in (string[])["""["gate_1", 2]""", """["gate_1","x"]""", "not a list", "[", "{}", "[]"])
                bridge.OnBuyPurchaseFail(answer);
            Assert.Equal(["gate_1 Cancelled"], failures);
        });
}
