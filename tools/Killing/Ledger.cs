using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yardbird.Tools;

/// <summary>What an act of the self-player is to the files: what it gives, what it costs, and what marks it done.</summary>
internal enum ActKind
{
    /// <summary>Diamonds, notes or cards owed, and marks that say they have been given.</summary>
    Reward,

    /// <summary>A level bought for notes.</summary>
    Purchase,

    /// <summary>Cards bought for diamonds, drawn one by one.</summary>
    Draw,

    /// <summary>To the next prison, which starts with a balance of its own.</summary>
    Move,

    /// <summary>Everything written at once.</summary>
    Save,
}

/// <summary>
/// One act of the self-player, as it stood just before the act began: the files, and the balance in memory. The
/// self-player writes it to the ledger, flushed, before the act can write anything, so a kill never comes first.
/// </summary>
internal sealed record Act(string Name, ActKind Kind)
{
    /// <summary>The records of the act that change when it is done: marks of rewards, or the level bought.</summary>
    public string[] Marks { get; init; } = [];

    /// <summary>"notes", "diamonds" or "cards" for a reward; "notes" or "diamonds" for a price.</summary>
    public string Currency { get; init; } = "";

    /// <summary>What a reward gives or what is paid, as the game writes a balance.</summary>
    public string Amount { get; init; } = "0";

    /// <summary>Cards that a draw gives at the least.</summary>
    public int Cards { get; init; }

    public string NotesInMemory { get; init; } = "0";

    /// <summary>What the files held as the act began.</summary>
    public int Prison { get; init; }
    public int Diamonds { get; init; }
    public string Notes { get; init; } = "0";
    public int CardsHeld { get; init; }
    public Dictionary<string, double> MarksBefore { get; init; } = [];

    /// <summary>Writes and renames that the act made, once it was done; null while it was under way.</summary>
    public int? Steps { get; set; }

    [JsonIgnore]
    public BigRational Price => BigRational.Parse(Amount);
}

/// <summary>The acts of one run of the self-player, in order, one JSON line each.</summary>
internal sealed class Ledger(string path)
{
    public void Begin(Act act) => Append(JsonSerializer.Serialize(act));

    public void End(Act act, int steps) => Append(JsonSerializer.Serialize(new { End = act.Name, Steps = steps }));

    /// <summary>The acts written so far; an act whose end was written has its steps.</summary>
    public static List<Act> Read(string path)
    {
        List<Act> acts = [];
        if (!File.Exists(path))
            return acts;
        foreach (var line in File.ReadAllLines(path))
        {
            // The line that a kill cut short is of no act.
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(line);
            }
            catch (JsonException)
            {
                continue;
            }
            using (document)
                if (document.RootElement.TryGetProperty("End", out var name))
                {
                    if (acts is [.., var last] && last.Name == name.GetString())
                        last.Steps = document.RootElement.GetProperty("Steps").GetInt32();
                }
                else if (document.Deserialize<Act>() is { } act)
                    acts.Add(act);
        }
        return acts;
    }

    /// <summary>Flushed to the disk before this returns: what follows may be a kill.</summary>
    private void Append(string line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
        file.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        file.Flush(flushToDisk: true);
    }
}
