/*
 * Makes saved games by driving the game's own models. Write opens a game context and a headless
 * host on the folder, starts the models, looks up the plan for the name and hands it to Build.
 * Build brings the running game up to that plan step by step, from moves and tasks to buildings,
 * cards, prisoners and purse, and then saves. The models are reached through ModelManager
 * throughout, so they must be running before Build is called.
 */
namespace Yardbird.Tools;

/// <summary>Saved games at three points of the journey. Each has its guides finished and opens with no offer.</summary>
public static class Stages
{
    private const int FirstGuide = 10001;

    /// <summary>On the game clock, about the year 2100: not yet come on a real clock or a virtual one.</summary>
    private const double FarFuture = 4.1e12;

    /// <summary>
    /// Each name needs a case in Plan, which throws on one it does not know. The soak and stage
    /// commands accept these names and no others.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["early", "mid", "full"];

    /// <summary>
    /// Looked up on each use and not kept, so that it gives the model of the game now running.
    /// </summary>
    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Runs in a game of its own, so it may be called from anywhere.</summary>
    /// <param name="occupancy">The share of the cells that is taken, where the stage's own will not do.</param>
    public static void Write(string name, string folder, double? occupancy = null)
    {
        using var context = new GameContext();
        context.Run(() =>
        {
            var host = new HeadlessHost(folder);
            ModelsAlone.Start();
            var plan = Plan(name);
            // Only null falls back to the plan's own share; an occupancy of 0 is taken as given
            // and leaves the cells empty.
            Build(plan with { Occupancy = occupancy ?? plan.Occupancy });
            // The host gathers errors in a list, so a build that reaches its end may still have
            // failed. The first error is thrown to the caller.
            if (host.Errors is [var error, ..])
                throw new IOException(error);
        });
    }

    /// <summary>Brings the running models, of a new game or an earlier stage, to this one, and saves them.</summary>
    public static void Build(string name) => Build(Plan(name));

    private static Stage Plan(string name) =>
        name switch
        {
            "early" => new(
                Prison: 1,
                AreaLevels: [30, 12],
                Desks: 2,
                Speed: 1,
                Gates: 2,
                GateLevel: 5,
                Cells: 3,
                Turnover: 4,
                Task: 7
            )
            {
                Notes = 60_000,
                Diamonds = 500,
            },
            "mid" => new(
                Prison: 5,
                AreaLevels: [320, 270, 220, 180, 120, 60],
                Desks: 4,
                Speed: 8,
                Gates: 5,
                GateLevel: 20,
                Cells: 10,
                Turnover: 16,
                Task: 57
            )
            {
                Notes = 5e13,
                Diamonds = 800,
                Cards = 9,
                Stars = 2,
                GoodsLevel = 2,
            },
            "full" => new(
                Prison: 11,
                AreaLevels: [.. PrisonAreas.All.Select(_ => 2000)],
                Desks: 5,
                Speed: 20,
                Gates: 8,
                GateLevel: 50,
                Cells: 15,
                Turnover: 20,
                Task: 103
            )
            {
                Notes = 1e60,
                Diamonds = 20_000,
                Cards = int.MaxValue,
                Stars = CardModel.TopStar,
                GoodsLevel = 1000,
                Occupancy = 1,
            },
            _ => throw new ArgumentException($"There is no stage \"{name}\".", nameof(name)),
        };

    private static void Build(Stage stage)
    {
        // From an earlier stage only the moves still to come are made, or the next prison would wrap round.
        for (var prison = User.GetPlaceTransferNum(isNext: false) + 1; prison <= stage.Prison; prison++)
            User.AddPlaceTranfer((PlaceTransferType)prison);
        // Stops one short of Task: for "early", with Task 7, it passes 1 to 6.
        for (var task = 1; task < stage.Task; task++)
            User.NextTaskPlan(task);
        foreach (var goods in Enum.GetValues<GoodsType>())
            User.StudioGoodsUpgradeNum(goods, stage.GoodsLevel);
        BuildPrison(stage);
        DealCards(stage);
        FillCells(stage);
        // Emptied before it is filled, so the notes come to exactly the stage's sum, whatever a
        // new game or the steps above left there.
        User.ReduceBankNote(User.GetBankNoteCount());
        User.AugmentBankNote(stage.Notes);
        User.AugmentDiamondCount(stage.Diamonds);
        SaveWithNothingDue();
    }

    private static void BuildPrison(Stage stage)
    {
        // Zip ends with the shorter list, so AreaLevels also decides how many areas are built:
        // "early" gives two levels and gets the first two areas. The levels must therefore follow
        // the order of PrisonAreas.All.
        foreach (var (area, level) in PrisonAreas.All.Zip(stage.AreaLevels))
        {
            User.ChangerBuildData(area);
            User.SetCasinoAreaInfo(
                new()
                {
                    PrisonAreaType = (int)area,
                    AreaLevel = level,
                    AreaMaxLevel = level,
                    ServeCount = stage.Desks,
                    ServeRatioLevel = stage.Speed,
                }
            );
        }
        // Gates are numbered from 1. Each is hired first, and then its level is written into the
        // entry under its number, which must exist by then.
        for (var gate = 1; gate <= stage.Gates; gate++)
        {
            User.GetHireConversion((SecurityCheckAreaType)gate);
            User.GetConversionchipData()[gate].Level = stage.GateLevel;
        }
        User.SetParkInfo(
            new()
            {
                ParkLevel = stage.Cells,
                ShipLevel = stage.Cells,
                ParkAdLevel = stage.Turnover,
                ShipAdLevel = stage.Turnover,
            }
        );
    }

    private static void DealCards(Stage stage)
    {
        var cards = ModelManager.GetModel<CardModel>();
        // Take allows a count beyond the end, so int.MaxValue in "full" deals every card there is,
        // and the 0 of "early" deals none.
        foreach (var card in StaticData.GetDataList<std_card_data>(ConfigType.std_card).Take(stage.Cards))
        {
            cards.AddCard(card.CardId);
            // Counts from the first star, so Stars = 2 means one StarUp, and 0 or 1 means none.
            for (var star = 1; star < stage.Stars; star++)
                cards.StarUp(card.CardId);
        }
        // Pairs open areas with cards in the order of the bag until either runs out; an area left
        // without a card gets none.
        foreach (var (area, card) in User.GetOpenAreas().Zip(cards.GetBag().Values))
        {
            card.isChecked = true;
            cards.GetCardGroupData(0, (PatrolAreaType)area);
            cards.SetCardGroupData(0, (PatrolAreaType)area, card.cardID);
        }
    }

    private static void FillCells(Stage stage)
    {
        var cells = Enum.GetValues<SkookumHouseType>()
            .Sum(ModelManager.GetModel<SkookumHouseModel>().GetNowOpenParkCount);
        // The cast drops the fraction: 25 cells at 0.5 give 12 prisoners. Occupancy is a share
        // from 0 to 1, and above 1 there would be more prisoners than cells.
        var prisoners = (int)(cells * stage.Occupancy);
        RwGameRecord.OnSave(new(OtherEntityCount: prisoners, AllEntityCount: prisoners, OffLineTime: FarFuture));
    }

    private static void SaveWithNothingDue()
    {
        var triggers = StaticData.GetDataList<std_functionTrigger_data>(ConfigType.std_functionTrigger);
        User.OnOpeningLeadFinish();
        // Finishes the guide of each trigger in the game's tables, and FirstGuide with them;
        // Distinct is there because triggers may share a guide.
        User.SetFinishedGuids([.. triggers.Select(trigger => trigger.GuideId).Prepend(FirstGuide).Distinct()]);

        var rewards = User.GetCommerceActInfo();
        (rewards.SignInIndex, rewards.SignInTime, rewards.IsSignInDics[1]) = (1, FarFuture, true);
        User.SaveAllUserInfo();

        // Must come after SaveAllUserInfo, as it reads back what that wrote and changes only the
        // time. With OfflineTime ahead of the clock, the time spent away comes out negative, so no
        // earnings fall due.
        var purse = UserInfo.OnRead<BaseInfo>() ?? throw new IOException("The stage could not be saved.");
        purse.OfflineTime = FarFuture;
        UserInfo.OnSave(purse);
    }

    /// <summary>
    /// What a plan must state stands in the parameters. The properties below may be left out and
    /// are then 0, as Cards, Stars and GoodsLevel are in "early"; only Occupancy has another
    /// default.
    /// </summary>
    private sealed record Stage(
        int Prison,
        int[] AreaLevels,
        int Desks,
        int Speed,
        int Gates,
        int GateLevel,
        int Cells,
        int Turnover,
        int Task
    )
    {
        public BigRational Notes { get; init; }
        public int Diamonds { get; init; }
        public int Cards { get; init; }
        public int Stars { get; init; }
        public int GoodsLevel { get; init; }

        /// <summary>The share of the cells that is taken.</summary>
        public double Occupancy { get; init; } = 0.5;
    }
}
