namespace Yardbird.Tools;

/// <summary>
/// Whether the files left by a kill hold a state that the game was really in, judged against the acts that the
/// self-player had begun: each act is found on the disk wholly or not at all, and a part of it found without the rest
/// is a fault whichever part it is.
/// </summary>
internal static class Checks
{
    /// <summary>A move starts the next prison with this balance.</summary>
    private const int NewPrisonNotes = 100;

    /// <summary>How the purchases of each record that belongs to one prison are named.</summary>
    private static readonly string[] OldRecords = ["area ", "gate ", "the cell blocks' "];

    /// <param name="acts">The acts begun since the files were last read, oldest first.</param>
    public static IEnumerable<string> Of(IReadOnlyList<Act> acts, Holdings now)
    {
        if (acts.Count == 0)
            yield break;
        // Diamonds go down only by a draw, which the self-player has paid for with diamonds of its own first, so a
        // diamond reward must still be there after any later act.
        foreach (var act in acts.Take(acts.Count - 1))
            if (act is { Kind: ActKind.Reward, Currency: "diamonds" })
                foreach (var fault in OfReward(act, now))
                    yield return fault;

        var last = acts[^1];
        foreach (var fault in OfLast(last, now))
            yield return fault;
        var before = Before(last);
        foreach (var fault in before.LostBy(now))
            yield return $"{last.Name}: {fault}, against the files as the act began";
    }

    private static IEnumerable<string> OfLast(Act act, Holdings now) =>
        act.Kind switch
        {
            ActKind.Reward => OfReward(act, now),
            ActKind.Purchase => OfPurchase(act, now),
            ActKind.Draw => OfDraw(act, now),
            ActKind.Move => OfMove(act, now),
            _ => [],
        };

    /// <summary>Its marks and what it gives are written together: one without the other is a split either way.</summary>
    private static IEnumerable<string> OfReward(Act act, Holdings now)
    {
        var (had, held) = act.Currency switch
        {
            "diamonds" => ((BigRational)act.Diamonds, (BigRational)now.Diamonds),
            "cards" => ((BigRational)act.CardsHeld, (BigRational)now.CardsHeld),
            // A balance keeps two places of its fraction once anything is added to it.
            _ => (BigRational.Parse(act.NotesInMemory).Truncate(2), now.Notes),
        };
        var due = had + act.Price;
        if (act.Marks.FirstOrDefault(mark => now.Mark(mark) != act.MarksBefore.GetValueOrDefault(mark)) is { } used)
        {
            if (held < due)
                yield return $"{act.Name}: {used} reads used, but its {act.Amount} {act.Currency} are not there: "
                    + $"{held} where at least {due} were due";
        }
        // Given, and still to be claimed again: a reward with no mark, or none at all, cannot tell.
        else if (act.Marks.Length > 0 && act.Price > 0 && held >= due)
            yield return $"{act.Name}: its {act.Amount} {act.Currency} are there, {held} where {had} were held, but "
                + $"{string.Join(" and ", act.Marks)} still {(act.Marks.Length == 1 ? "reads" : "read")} unused";
    }

    /// <summary>The record of the level and the balance that paid for it: one without the other is a split either way.</summary>
    private static IEnumerable<string> OfPurchase(Act act, Holdings now)
    {
        if (
            now.Bought.FirstOrDefault(item => item.Value > act.MarksBefore.GetValueOrDefault(item.Key))
            is not { Key: { } mark }
        )
        {
            // Nothing else spends notes, and the balance only grows while nothing is bought; the fraction, as below,
            // may go first.
            var before = BigRational.Parse(act.Notes);
            if (now.Notes < before - 1)
                yield return $"{act.Name}: its price of {act.Amount} notes was paid, but nothing was bought: "
                    + $"{now.Notes} notes where {before} were";
            yield break;
        }
        // What is left once the price is paid; the balance's fraction goes first, so one note of slack. Later writes
        // of the balance may hold earnings since, so only a balance that is still the one on the files as the act
        // began shows the price unpaid.
        var (had, left) = (BigRational.Parse(act.Notes), BigRational.Parse(act.NotesInMemory) - act.Price + 1);
        if (now.Notes == had && had > left)
            yield return $"{act.Name}: {mark} was bought, but its price of {act.Amount} notes was not paid: "
                + $"{now.Notes} notes where at most {left} were left";
    }

    /// <summary>The price in diamonds and the cards it draws: one without the other is a split either way.</summary>
    private static IEnumerable<string> OfDraw(Act act, Holdings now)
    {
        if (now.Diamonds >= act.Diamonds)
        {
            if (now.CardsHeld > act.CardsHeld)
                yield return $"{act.Name}: {now.CardsHeld - act.CardsHeld} cards were drawn, but its {act.Amount} "
                    + $"diamonds were not paid: {now.Diamonds} where {act.Diamonds} were held";
            yield break;
        }
        if (now.CardsHeld < act.CardsHeld + act.Cards)
            yield return $"{act.Name}: its {act.Amount} diamonds were paid, but of its {act.Cards} cards only "
                + $"{now.CardsHeld - act.CardsHeld} are held";
    }

    private static IEnumerable<string> OfMove(Act act, Holdings now)
    {
        // A move not made may have played on and saved its earnings since, but a balance that went down is the new
        // prison's, or its price paid for nothing.
        var notes = BigRational.Parse(act.Notes);
        if (now.Prison == act.Prison && now.Notes < notes - 1)
            yield return $"{act.Name}: still in prison {act.Prison}, but with {now.Notes} notes where it had {notes}";
        if (now.Prison <= act.Prison)
            yield break;
        if (now.Notes > NewPrisonNotes)
            yield return $"{act.Name}: in prison {now.Prison}, but with {now.Notes} notes where it starts with "
                + $"{NewPrisonNotes}";
        // Every level of a new prison starts at one or none, so a record of the old prison's is known by its levels:
        // all of them as they were.
        foreach (var record in OldRecords)
        {
            var old = act.MarksBefore.Where(item =>
                item.Key.StartsWith(record, StringComparison.Ordinal) && item.Value > 1
            );
            if (
                old.ToList() is { Count: > 0 } levels
                && levels.All(item => now.Bought.GetValueOrDefault(item.Key) == item.Value)
            )
                yield return $"{act.Name}: in prison {now.Prison}, but {levels[0].Key} and the rest of its record are "
                    + $"still the old prison's";
        }
    }

    /// <summary>
    /// The studio research bought on a full disk, and its price in diamonds, are on the disk once a save has gone
    /// through, whether or not the move that followed was made; the move was made whole or not at all.
    /// </summary>
    public static IEnumerable<string> OfFullDiskMove(Act act, Holdings now)
    {
        var missing = act
            .Marks.GroupBy(mark => mark)
            .Where(mark => now.Mark(mark.Key) < act.MarksBefore.GetValueOrDefault(mark.Key) + mark.Count())
            .Select(mark =>
                $"{mark.Key} reads {now.Mark(mark.Key)} where "
                + $"{act.MarksBefore.GetValueOrDefault(mark.Key) + mark.Count()} were bought on the full disk"
            )
            .ToList();
        var left = act.Diamonds - (int)act.Price;
        if (missing.Count > 0)
            yield return $"{act.Name}: {string.Join(", ", missing)}, with {now.Diamonds} diamonds where {act.Diamonds} "
                + "were held before them";
        else if (now.Diamonds > left)
            yield return $"{act.Name}: its research is there, but its {act.Amount} diamonds were not paid: "
                + $"{now.Diamonds} where at most {left} were left";
        foreach (var fault in OfMove(act, now))
            yield return fault;
        var before = Before(act) with { Diamonds = Math.Min(left, now.Diamonds) };
        foreach (var fault in before.LostBy(now))
            yield return $"{act.Name}: {fault}, against the files as the act began";
    }

    /// <summary>
    /// What the files held when the program ended, and the start after it took back. Finishing the step left under way
    /// may only take what its act may rightly take: a draw's price, or a move's records of the old prison, known by
    /// their levels as the move began.
    /// </summary>
    public static IEnumerable<string> TakenBack(Holdings left, IReadOnlyList<Act> acts, Holdings now)
    {
        var kept = acts.LastOrDefault() switch
        {
            { Kind: ActKind.Draw } draw => left with { Diamonds = left.Diamonds - (int)draw.Price },
            { Kind: ActKind.Move } move => left with
            {
                Bought = left
                    .Bought.Where(item => !move.MarksBefore.TryGetValue(item.Key, out var was) || was != item.Value)
                    .ToDictionary(),
            },
            _ => left,
        };
        return kept.LostBy(now).Select(fault => $"the start took back what the files held: {fault}");
    }

    /// <summary>The files as the act began, less what the act itself may rightly take: a draw's price.</summary>
    private static Holdings Before(Act act) =>
        new(
            act.Prison,
            act.Kind == ActKind.Draw ? act.Diamonds - (int)act.Price : act.Diamonds,
            BigRational.Parse(act.Notes),
            [],
            [],
            act.MarksBefore
        )
        {
            CardsHeld = act.CardsHeld,
            Tasks =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(slot => (int)act.MarksBefore.GetValueOrDefault(Holdings.TaskStep(slot))),
            ],
        };
}
