/*
 * Turns a data folder into one snapshot of the player's progress and tells in words what a later
 * snapshot has lost against an earlier one. ReadAsStarting copies the folder, lets the game start
 * on the copy, and hands the copy to Read, which first tries the files for faults and then decodes
 * the records it takes values from. Damage does not stop a reading: it goes into the caller's list
 * of faults, and the value concerned falls back to a default. LostBy is asked of the earlier
 * snapshot and given the later one, and looks marks up by the names declared at the top, which
 * serve both as keys and as the words of the report.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Yardbird.Tools;

/// <summary>
/// What a data folder's files hold that a player would miss if it went: the prison reached, the diamonds, the cards
/// and, within the prison, every purchase; and beside them the bank notes and the marks that say a reward or an offer
/// has been used. The files are read as the game reads them.
/// </summary>
internal sealed record Holdings(
    int Prison,
    int Diamonds,
    BigRational Notes,
    Dictionary<string, int> Kept,
    Dictionary<string, int> Bought,
    Dictionary<string, double> Marks
)
{
    public const string FirstPurchase = "the first purchase";
    public const string SignInDays = "the sign-in days claimed";
    public const string FundDays = "the fund's days claimed";
    public const string Fund = "the fund bought";
    public const string Adverts = "the adverts of this cycle";
    public const string Absence = "the time the player left";
    /// <summary>
    /// Not a key of Marks: Mark answers it from CardsHeld, and LostBy appends it to the marks it
    /// goes through.
    /// </summary>
    public const string CardsHeldMark = "the cards and pieces held";

    /// <summary>
    /// IsForGood knows this mark by its opening words, so the two must change together; otherwise a
    /// bonus that went missing would no longer be reported. The same holds for StudioLevel.
    /// </summary>
    public static string PackBonus(ShopType pack) => $"the bonus of pack {pack}";

    public static string StudioLevel(GoodsType goods) => $"the studio's level of {goods}";

    /// <summary>
    /// Slots count from 1, and Mark reads the slot back from the single character after "task slot
    /// ", so the wording and the one digit matter.
    /// </summary>
    public static string TaskStep(int slot) => $"task slot {slot}'s place in its chain";

    /// <summary>Marks that go up only: a day's new cycle of adverts and the time away may start again lower.</summary>
    private static bool IsForGood(string mark) =>
        mark is FirstPurchase or SignInDays or FundDays or Fund or CardsHeldMark
        || mark.StartsWith("the bonus of pack ", StringComparison.Ordinal)
        || mark.StartsWith("the studio's level of ", StringComparison.Ordinal);

    /// <summary>
    /// Files with this ending are passed over among the records: their names match no type, so
    /// ReadAs would report them as faults.
    /// </summary>
    private const string Unfinished = ".tmp";

    /// <summary>
    /// As the next start will find them: a copy of the files is first brought through what the game does to its folder
    /// as it starts, which finishes or throws away whatever a kill cut short.
    /// </summary>
    /// <param name="alsoRead">Given the copy, once the start has been through it.</param>
    public static Holdings ReadAsStarting(string dataFolder, List<string> faults, Action<string>? alsoRead = null)
    {
        // The start may change the folder it runs on, so it gets a copy and dataFolder stays as it
        // was found. The copy is disposed on return, so alsoRead must take what it needs before it
        // comes back.
        using var copy = new TempFolder();
        CopyFolder(dataFolder, copy.Path);
        using (var context = new GameContext())
            context.Run(() =>
            {
                // Neither result is kept; they are wanted for what they do to the copy, and the
                // reading below comes after it.
                _ = new HeadlessHost(copy.Path);
                _ = GamePath.Instance;
            });
        alsoRead?.Invoke(copy.Path);
        return Read(copy.Path, faults);
    }

    /// <summary>
    /// Files already in the target are overwritten, and those that only the target has stay there.
    /// </summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Folders come first because File.Copy does not make a missing one; this also carries over
        // the empty ones.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
    }

    /// <summary>
    /// A missing or unreadable record yields defaults, such as prison 1 and 0 diamonds, so the
    /// result should be judged together with the faults.
    /// </summary>
    public static Holdings Read(string dataFolder, List<string> faults)
    {
        var files = Path.Combine(dataFolder, "LocalFile");
        var records = Path.Combine(files, "UserInfo");
        // Every record has been tried below already, and its fault noted.
        T? Record<T>()
            where T : class => Decoded<T>(Path.Combine(records, typeof(T).FullName!), []);

        // Goes through the files found, not a list of expected ones, so damage shows even in a
        // record from which no value is taken below.
        foreach (var path in Directory.Exists(records) ? Directory.GetFiles(records) : [])
            if (!path.EndsWith(Unfinished, StringComparison.Ordinal))
                ReadAs(path, faults);
        Readable(
            Path.Combine(files, "UserData", ConstPath.gameRecordName),
            bytes => JsonSerializer.Deserialize<GameRecordData>(Decrypted(bytes)),
            faults
        );
        Readable(
            Path.Combine(files, "UserData", ConstPath.userFileName),
            bytes => RecordText.Read<UserData>(Encoding.UTF8.GetString(bytes)),
            faults
        );
        Readable(
            Path.Combine(dataFolder, "preferences.json"),
            bytes => JsonSerializer.Deserialize<Dictionary<string, string>>(bytes),
            faults
        );
        // One fault is added however many files lie there, naming the first.
        var damaged = Path.Combine(files, "Damaged");
        if (Directory.Exists(damaged) && Directory.GetFiles(damaged) is [var first, ..])
            faults.Add($"a file was found damaged and kept aside: {Path.GetFileName(first)}");

        Dictionary<string, int> kept = [];
        foreach (var card in Values(Record<CardBagInfo>()?.CardBag))
            kept[$"the stars of card {card.cardID}"] = card.star;

        Dictionary<string, int> bought = [];
        foreach (var area in Values(Record<PrisonAreaInfo>()?.CasinoAreaInfos))
        {
            bought[$"area {area.PrisonAreaType}'s level"] = area.AreaLevel;
            bought[$"area {area.PrisonAreaType}'s desks"] = area.ServeCount;
            bought[$"area {area.PrisonAreaType}'s speed"] = area.ServeRatioLevel;
        }
        // Held as 1 or 0 so that LostBy can compare it like a level: an area open before and shut
        // later goes from 1 to 0.
        foreach (var office in Values(Record<WardenInfo>()?.ManagerInfos))
            bought[$"area {office.CasinoType}'s opening"] = office.IsBuild ? 1 : 0;
        foreach (var gate in Values(Record<SecurityCheckInfo>()?.Conversionchipinfos))
            bought[$"gate {gate.ConversionType}'s level"] = gate.Level;
        if (Record<SkookumHouseInfo>() is { } cells)
        {
            bought["the cell blocks' park"] = cells.ParkLevel;
            bought["the cell blocks' park advert"] = cells.ParkAdLevel;
            bought["the cell blocks' ship"] = cells.ShipLevel;
            bought["the cell blocks' ship advert"] = cells.ShipAdLevel;
        }
        var purse = Record<BaseInfo>();
        return new(
            Record<NewPrisonInfo>()?.PresentType ?? 1,
            purse?.DiamondCount ?? 0,
            purse?.BankNoteCount ?? 0,
            kept,
            bought,
            MarksOf(
                Record<ShopInfo>(),
                Record<PrisonActivityInfo>(),
                Record<BusinessActivityInfo>(),
                purse,
                Record<StudioRoomInfo>()
            )
        )
        {
            // The order fixes the slots: TaskPlan is slot 1, at index 0. For the cards, 5 common
            // pieces and two cards with 3 and 0 pieces make 5 + 4 + 1 = 10.
            Tasks = Record<TaskInfo>() is { } tasks ? [tasks.TaskPlan, tasks.TaskPlan2, tasks.TaskPlan3] : [0, 0, 0],
            CardsHeld = Record<CardBagInfo>() is { } bag
                ? bag.CommonPiece + bag.CardBag.Values.Sum(card => 1 + card.pieceNum)
                : 0,
        };
    }

    /// <summary>Each task slot's place in its chain.</summary>
    public int[] Tasks { get; init; } = [0, 0, 0];

    /// <summary>Cards, their pieces and the common pieces, counted alike: every card drawn adds at least one.</summary>
    public int CardsHeld { get; init; }

    /// <summary>
    /// For "task slot 2's place in its chain" the character '2' less '1' gives index 1. A name that
    /// is not held reads as 0.
    /// </summary>
    public double Mark(string name) =>
        name switch
        {
            CardsHeldMark => CardsHeld,
            _ when name.StartsWith("task slot ", StringComparison.Ordinal) => Tasks[name["task slot ".Length] - '1'],
            _ => Marks.GetValueOrDefault(name),
        };

    /// <summary>
    /// A missing record gives 0 for its marks, so one that vanished between two snapshots shows as
    /// marks gone down.
    /// </summary>
    private static Dictionary<string, double> MarksOf(
        ShopInfo? shop,
        PrisonActivityInfo? activity,
        BusinessActivityInfo? business,
        BaseInfo? purse,
        StudioRoomInfo? studio
    )
    {
        Dictionary<string, double> marks = [];
        foreach (var goods in Values(studio?.StudioInfos))
            marks[StudioLevel((GoodsType)goods.Type)] = goods.Level;
        foreach (var pack in Enum.GetValues<ShopType>())
            marks[PackBonus(pack)] = shop?.ShopInfos.GetValueOrDefault((int)pack) == true ? 1 : 0;
        marks[FirstPurchase] = activity?.IsFirstRecharge == true ? 1 : 0;
        marks[Adverts] = activity?.AdTime ?? 0;
        marks[SignInDays] = business?.SignInIndex ?? 0;
        marks[Fund] = business?.IsFund == true ? 1 : 0;
        // Counts the days marked true, not the entries, since a day may be listed and unclaimed.
        marks[FundDays] = business?.IsFundDics.Values.Count(claimed => claimed) ?? 0;
        marks[Absence] = purse?.OfflineTime ?? 0;
        return marks;
    }

    /// <summary>Whatever this holds and the later holdings lack, in words.</summary>
    public IEnumerable<string> LostBy(Holdings later)
    {
        if (later.Prison < Prison)
            yield return $"the prison went back from {Prison} to {later.Prison}";
        if (later.Diamonds < Diamonds)
            yield return $"the diamonds went down from {Diamonds} to {later.Diamonds}";
        // Adverts and Absence are held in Marks but fail IsForGood, so a fall in them is not
        // reported.
        foreach (var (what, value) in Marks.Append(new(CardsHeldMark, CardsHeld)))
            if (IsForGood(what) && later.Mark(what) < value)
                yield return $"{what} went down from {value} to {later.Mark(what)}";
        foreach (var (what, value) in Kept)
            if (later.Kept.GetValueOrDefault(what) < value)
                yield return $"{what} went down from {value} to {later.Kept.GetValueOrDefault(what)}";
        // Purchases and task places belong to one prison, so they are compared only when both
        // snapshots are in the same one.
        if (later.Prison != Prison)
            yield break;
        // A purchase that the later snapshot does not list counts as 0: a level of 3 is reported
        // as gone down from 3 to 0.
        foreach (var (what, value) in Bought)
            if (later.Bought.GetValueOrDefault(what) < value)
                yield return $"{what} went down from {value} to {later.Bought.GetValueOrDefault(what)}";
        for (var slot = 1; slot <= Tasks.Length; slot++)
            if (later.Mark(TaskStep(slot)) < Mark(TaskStep(slot)))
                yield return $"{TaskStep(slot)} went back from {Mark(TaskStep(slot))} to {later.Mark(TaskStep(slot))}";
    }

    /// <summary>
    /// The last figure adds up levels, desks and openings alike: level 4, 2 desks, speed 1 and an
    /// opening make 8.
    /// </summary>
    public override string ToString() =>
        $"prison {Prison}, {Notes.ToString()} notes, {Diamonds} diamonds, {Kept.Count} cards, {Bought.Values.Sum()} levels bought";

    private static IEnumerable<T> Values<T>(Dictionary<int, T>? map) => map?.Values ?? Enumerable.Empty<T>();

    private static byte[] Decrypted(byte[] bytes) => XXTEAHelper.Decrypt(bytes, ConstPath.encryptKey);

    /// <summary>
    /// Null when the file is missing or cannot be read; only the second adds a fault.
    /// </summary>
    private static T? Decoded<T>(string path, List<string> faults)
        where T : class
    {
        T? record = null;
        Readable(path, bytes => record = RecordText.Read<T>(Encoding.UTF8.GetString(Decrypted(bytes))), faults);
        return record;
    }

    /// <summary>A record of a kind that the game does not know is a fault too.</summary>
    private static void ReadAs(string path, List<string> faults)
    {
        var name = Path.GetFileName(path);
        if (typeof(BaseInfo).Assembly.GetType(name) is not { } type)
        {
            faults.Add($"{name} is no record of the game's");
            return;
        }
        // The type is known only at run time, so the generic method is closed over it by
        // reflection. The lookup relies on Decoded staying private and static.
        var decode = typeof(Holdings)
            .GetMethod(nameof(Decoded), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type);
        decode.Invoke(null, [path, faults]);
    }

    /// <summary>
    /// A missing file is no fault here; its loss can show only through LostBy. Whatever reading or
    /// decoding throws becomes a fault, so one bad file does not keep the rest from being tried. A
    /// null result is a fault too, as when a JSON file holds just the word null.
    /// </summary>
    private static void Readable(string path, Func<byte[], object?> read, List<string> faults)
    {
        if (!File.Exists(path))
            return;
        try
        {
            if (read(File.ReadAllBytes(path)) is null)
                faults.Add($"{Path.GetFileName(path)} holds nothing");
        }
        catch (Exception error)
        {
            faults.Add($"{Path.GetFileName(path)} cannot be read: {error.Message}");
        }
    }
}
